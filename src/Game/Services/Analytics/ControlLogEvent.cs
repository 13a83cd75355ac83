namespace Tidepool.Game.Services.Analytics;

/// <summary>Reports the use of the control on its node, if it has been given a name.</summary>
public abstract class ControlLogEvent : Component
{
    public string eventParams = "";

    protected void Report()
    {
        if (eventParams != "")
            LogEventUtility.LogButtonClick(eventParams);
    }
}

/// <summary>Reports the clicks of a button.</summary>
public sealed class ButtonLogEvent : ControlLogEvent
{
    protected override void OnCreated() => Node.Require<Button>().AddButtonClick(Report, this);
}

/// <summary>Reports the changes of a toggle.</summary>
public sealed class ToggleLogEvent : ControlLogEvent
{
    protected override void OnStarted() => Node.Require<Toggle>().Changed += _ => Report();
}
