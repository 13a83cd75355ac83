namespace Tidepool.Framework;

/// <summary>Which managers start-up creates, by full type name.</summary>
public sealed class MurroSettings : SettingsBase
{
    /// <summary>Created and initialised after all the others.</summary>
    public string resManager = "Murro.Res.ResManager";

    public List<string> otherManagers = [];

    // These two are for build tools; the running game reads neither.
    public bool hotFix;
    public List<string> customerDefineSymbols = [];

    public override string SettingsName => "主要设置";

    public override int PriotyInWindow => -1;

    public override bool IsFade => false;
}
