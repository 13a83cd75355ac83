namespace Tidepool.Framework.Saves;

/// <summary>Where and how saved records are written.</summary>
public sealed class DataSettings : SettingsBase
{
    /// <summary>The shortest time between two writes of one record.</summary>
    public int SaveCDMilSeconds = 300;

    public string dataRootPath = "GameSaveData";
    public bool isAesCrypted = true;

    /// <summary>Keeps saves from being edited in passing; it guards no secret. Changing it makes every existing save unreadable.</summary>
    public string aesCryptKey = "Hq7ZmKs3NbVx0TeR";

    public override string SettingsName => "存档设置";

    public override int PriotyInWindow => 1;
}
