namespace Tidepool.Playtest.Targets;

/// <summary>Marks a <c>static Location (Stage, string argument)</c> method that finds targets written "name" or "name:argument".</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TargetKindAttribute(string name) : Attribute
{
    public string Name => name;
}
