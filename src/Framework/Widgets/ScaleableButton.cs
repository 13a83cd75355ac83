namespace Tidepool.Framework.Widgets;

/// <summary>Answers a press on the button of its node, while that button can be used.</summary>
public sealed class ScaleableButton : PressScaler
{
    /// <summary>The button's name in analytics.</summary>
    public string eventParams = "";

    private Button? m_button;
    private Vector2 _sourceScale;
    private bool _isShrunk;

    public bool Interactable => (m_button ??= Node.GetAbove<Button>()) is { IsEnabled: true, IsInteractable: true };

    protected override Vector2 RestingScale => _sourceScale;

    public override void OnPress(PointerEvent pointer)
    {
        _isShrunk = Interactable;
        if (!_isShrunk)
            return;

        base.OnPress(pointer);
        if (PerStage<IButtonAnalytics>.Value is { } analytics)
            Report(analytics);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        if (Interactable)
            base.OnRelease(pointer);
        else if (_isShrunk)
            Play(Node.ScaleTo(_sourceScale, resetDuration)); // Locked while held: it must not stay small.
    }

    protected override void OnCreated() => _sourceScale = Node.Scale;

    private void Report(IButtonAnalytics analytics)
    {
        if (eventParams == "" && Node.GetAbove<PageBase>() is { } page)
            eventParams = $"{analytics.GetPageName(page.Node.Name)}_{Node.Name}";
        if (eventParams != "")
            analytics.LogButtonClick(eventParams);
    }
}
