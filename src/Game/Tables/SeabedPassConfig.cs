namespace Tidepool.Game.Tables;

/// <summary>The ranks of the seabed pass.</summary>
public sealed class SeabedPassConfig : CfgTable<SeabedPassConfigEntry>;

/// <summary>One rank, with its free reward and its reward for a video.</summary>
public sealed class SeabedPassConfigEntry : EERowData
{
    private readonly int _rank;
    private readonly int _keyNum;
    private readonly string _freeRwdType = "";
    private readonly int _freeRwdNum;
    private readonly string _rvRwdType = "";
    private readonly int _rvRwdNum;
    private readonly int _rvRwdID;

    public int rank => _rank;

    public int keyNum => _keyNum;

    public string freeRwdType => _freeRwdType;

    public int freeRwdNum => _freeRwdNum;

    public string RvRwdType => _rvRwdType;

    public int RvRwdNum => _rvRwdNum;

    public int RvRwdID => _rvRwdID;
}
