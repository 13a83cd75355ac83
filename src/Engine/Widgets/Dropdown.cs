namespace Tidepool.Engine.Widgets;

/// <summary>Shows one of several texts, and on a click a menu to choose another.</summary>
public sealed class Dropdown : Button
{
    private const int MenuOrder = 30000;
    private const float BlockerSize = 100_000;
    private const float FadeSeconds = 0.12f;

    private Template _menuTemplate = null!;
    private Template _optionTemplate = null!;
    private Node? _overlay;

    public event Action<int>? Changed;

    /// <summary>After changing these, call <see cref="RefreshCaption"/>.</summary>
    public List<string> Options { get; } = [];

    public Label? Caption { get; private set; }

    public bool IsOpen => _overlay is not null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var index = Math.Max(Math.Min(value, Options.Count - 1), 0);
            if (field == index)
                return;

            field = index;
            RefreshCaption();
            Log.GuardEach(Changed, handler => handler(index));
        }
    }

    /// <param name="menu">Placed against the dropdown's rectangle. It lays the options out, in its scroll view if it has one.</param>
    /// <param name="option">Holds a toggle and a label.</param>
    public Dropdown Wire(Label caption, Template menu, Template option)
    {
        (Caption, _menuTemplate, _optionTemplate) = (caption, menu, option);
        return this;
    }

    public void RefreshCaption() => Caption?.Text = Options.ElementAtOrDefault(Value);

    public override void OnClick(PointerEvent pointer)
    {
        // A click on the menu's rim climbs up to here too.
        if (IsInteractable && !IsOpen)
            Open();
        base.OnClick(pointer);
    }

    public void Close()
    {
        _overlay?.Destroy();
        _overlay = null;
    }

    protected override void OnShown() => RefreshCaption();

    protected override void OnHidden() => Close();

    private void Open()
    {
        _overlay = Node.Child("Overlay").Stretch();
        _overlay.Add(new Canvas { Order = MenuOrder });
        _overlay.Child("Blocker").Sized(BlockerSize, BlockerSize).Add<Button>().Clicked += Close;
        _overlay.Opacity = 0;
        _overlay.FadeTo(1, FadeSeconds);

        var menu = _menuTemplate.Create(_overlay);
        var list = menu.GetBelow<ScrollView>()?.Content ?? menu;
        for (var index = 0; index < Options.Count; index++)
            AddOption(list, index);
    }

    private void AddOption(Node list, int index)
    {
        var option = _optionTemplate.Create(list);
        option.GetBelow<Label>()!.Text = Options[index];
        var toggle = option.GetBelow<Toggle>()!;
        toggle.IsOn = index == Value;
        toggle.Clicked += () =>
        {
            Close();
            Value = index;
        };
    }
}
