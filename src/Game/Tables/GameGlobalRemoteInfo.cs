namespace Tidepool.Game.Tables;

/// <summary>Holds one value of any of the kinds that the global table has columns for.</summary>
public sealed class GameGlobalRemoteInfo
{
    public int IntValue;
    public int[]? IntArrayValue;
    public string? StringValue;
    public string[]? StringArrayValue;
    public float FloatValue;
    public float[]? FloatArrayValue;

    public GameGlobalRemoteInfo(int value) => IntValue = value;

    public GameGlobalRemoteInfo(int[] value) => IntArrayValue = value;

    public GameGlobalRemoteInfo(string value) => StringValue = value;

    public GameGlobalRemoteInfo(string[] value) => StringArrayValue = value;

    public GameGlobalRemoteInfo(float value) => FloatValue = value;

    public GameGlobalRemoteInfo(float[] value) => FloatArrayValue = value;
}
