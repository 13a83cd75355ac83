namespace Tidepool.Framework.Tables;

/// <summary>Any table asset.</summary>
public class CfgResObj
{
    /// <summary>Called once after the asset is loaded.</summary>
    public virtual void OnCfgLoad()
    {
    }
}
