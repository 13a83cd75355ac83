namespace Tidepool.Engine.Input;

/// <summary>Queues what the player does and hands it to the nodes, in order, at the start of the next frame.</summary>
public sealed partial class InputRouter
{
    private readonly Stage _stage;
    private readonly Queue<Action> _queued = [];

    internal InputRouter(Stage stage) => _stage = stage;

    /// <summary>The pointer in canvas units from the middle of the window.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 WorldPosition => Position / Stage.WorldUnit;

    public bool IsHeld { get; private set; }

    /// <summary>True in the frame in which the pointer went down, even if it is up again.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The graphic that the latest press landed on.</summary>
    public Graphic? Pressed { get; private set; }

    /// <summary>Who gets the keyboard. A press elsewhere takes it away.</summary>
    public ITextReceiver? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            var earlier = field;
            field = value;
            earlier?.OnFocusLost();
        }
    }

    public void Move(Vector2 pixel) => _queued.Enqueue(() => MoveTo(pixel));

    public void Press(Vector2 pixel) => _queued.Enqueue(() => GoDown(pixel));

    public void Release(Vector2 pixel) => _queued.Enqueue(() =>
    {
        MoveTo(pixel);
        GoUp(mayClick: true);
    });

    public void Wheel(Vector2 pixel, float steps) => _queued.Enqueue(() =>
    {
        MoveTo(pixel);
        Send<IWheelHandler>(HandlerOf<IWheelHandler>(HitTest(Position)?.Node), handler => handler.OnWheel(steps));
    });

    public void Type(string text) => _queued.Enqueue(() => Focus?.OnText(text));

    public void Key(EditKey key) => _queued.Enqueue(() => Focus?.OnKey(key));

    /// <summary>The topmost graphic that takes input at a canvas point.</summary>
    public Graphic? HitTest(Vector2 point) => _stage.CollectGraphics().HitTest(point);

    /// <summary>The node, or its nearest ancestor, that handles one kind of event.</summary>
    public static Node? HandlerOf<THandler>(Node? node)
    {
        while (node is not null && !node.Components.Any(component => component is THandler && component.IsRunning))
            node = node.Parent;
        return node;
    }

    /// <summary>Calls the running handlers of one kind on a node.</summary>
    public static void Send<THandler>(Node? node, Action<THandler> call) => Call(HandlersOn<THandler>(node), call);

    internal void Deliver()
    {
        WentDown = false;
        while (_queued.TryDequeue(out var input))
            Log.Guard(input);
    }

    /// <summary>Ends a press without a click, as when the window loses focus and will never see the release.</summary>
    internal void LetGo() => _queued.Enqueue(() => GoUp(mayClick: false));

    private static Component[] HandlersOn<THandler>(Node? node) =>
        node is null ? [] : [.. node.Components.Where(component => component is THandler && component.IsRunning)];

    private static void Call<THandler>(Component[] components, Action<THandler> call)
    {
        foreach (var component in components)
        {
            if (component is THandler handler && !component.IsDestroyed)
                Log.Guard(() => call(handler));
        }
    }
}
