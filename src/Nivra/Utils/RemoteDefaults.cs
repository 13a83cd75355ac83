namespace Tidepool.Nivra.Utils;

/// <summary>The defaults of the remote values that have been registered so far.</summary>
internal sealed class RemoteDefaults : Dictionary<string, object>
{
    public void Register(Dictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
            this[key] = value;
    }

    public string TextOf(string key) => NivraUtils.TextOf(this.GetValueOrDefault(key));
}
