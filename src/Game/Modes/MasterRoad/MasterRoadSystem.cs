namespace Tidepool.Game.Modes.MasterRoad;

public enum MasterRoadState
{
    Locked = 0,
    CanGet = 1,
    Got = 2,
}

/// <summary>The state of one stop on the master road.</summary>
public sealed class MasterRoadInfo
{
    public int id;
    public MasterRoadState state;
}

/// <summary>Keeps the states of the master road's stops. The road is not open yet: nothing earns its points or saves its record.</summary>
public sealed class MasterRoadSystem : GameSystemBase<MasterRoadSystem>
{
    private MasterRoadData _data = null!;

    public event Action? OnRoadInfoChanged;

    public bool HasAnyCanGetReward => _data.roadInfos.Exists(static stop => stop.state == MasterRoadState.CanGet);

    public void TryClaimRoadReward(int id, out bool isSuccess)
    {
        isSuccess = false;
        if (_data.roadInfos.Find(stop => stop.id == id) is not { state: MasterRoadState.CanGet } ready)
            return;

        (ready.state, isSuccess) = (MasterRoadState.Got, true);
        OnRoadInfoChanged?.Invoke();
    }

    protected override void OnSystemInit() => _data = Murro.LoadData<MasterRoadData>();

    /// <summary>The saved record of the master road.</summary>
    public sealed class MasterRoadData : DataBase
    {
        public bool isInited;
        public int masterRoadPoint;
        public List<MasterRoadInfo> roadInfos = [];
    }
}
