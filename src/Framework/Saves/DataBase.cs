using System.Security.Cryptography;
using System.Text;

namespace Tidepool.Framework.Saves;

/// <summary>A saved record: its public fields and those marked <see cref="StoredAttribute"/> live in a file named after its type.</summary>
public partial class DataBase
{
    public static DataSettings Settings => SettingsBase.Require<DataSettings>();

    /// <summary>The folder of all records.</summary>
    public static string DirectoryPath => Path.Combine(Stage.Current.DataFolder, Settings.dataRootPath);

    public virtual string DataPath => GetType().Name;

    public string FilePath => Path.Combine(DirectoryPath, DataPath);

    /// <summary>
    /// Fills this record from its file or, when that makes no sense, from the file's last good copy. When neither does, the
    /// record stays as it is. A file that makes no sense is kept aside.
    /// </summary>
    public void LoadData()
    {
        var isRead = SafeFile.Load(
            $"The record {DataPath}", FilePath, Fill, failure => MDebug.LogWarning("直接解析失败，清档:{0}", failure));
        CreateFileIfMissing();

        // The record now counts as new, with all that follows for one: a daily record still has to watch for midnight.
        if (!isRead)
            (this as IRecordHooks)?.OnFilled();

        OnLoad();
    }

    public void CheckDirIsExist() => Directory.CreateDirectory(DirectoryPath);

    public string CreateSaveString()
    {
        var json = RecordJson.Write(this);
        return Settings.isAesCrypted ? SecurityUtils.AesEncrypt(json, Settings.aesCryptKey) : json;
    }

    /// <summary>Runs at the end of every load, whatever the file held.</summary>
    protected virtual void OnLoad()
    {
    }

    private void Fill(byte[] content)
    {
        var text = Unprotect(Encoding.UTF8.GetString(content).TrimStart('\uFEFF'));
        RecordJson.Fill(this, text.Length > 0 ? text : "{}");
    }

    private static string Unprotect(string text)
    {
        try
        {
            return Settings.isAesCrypted ? SecurityUtils.AesDecrypt(text, Settings.aesCryptKey) : text;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            MDebug.Log("解密失败，使用存档源文件:{0}", failure);
            return text;
        }
    }

    private void CreateFileIfMissing()
    {
        if (File.Exists(FilePath) || Stage.Current.Files.IsStopped)
            return;

        try
        {
            CheckDirIsExist();

            // Never truncating, in case the writer has put the file there in the meantime.
            File.Open(FilePath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            MDebug.LogError("Could not create {0}: {1}", FilePath, failure.Message);
        }
    }
}
