namespace Tidepool.Game.Shell.Profile;

/// <summary>The saved profile: the player's totals, settings, level and inventory.</summary>
public sealed class GameData : DailyRestoreData
{
    /// <summary>The face of older versions; the skin collections have records of their own now.</summary>
    public int cardFaceTheme;
    public int cardBackTheme;
    [Bounded] public int totalGame;
    [Bounded] public int totalWinGame;
    public List<int> hadCardFaceAtlas = [];
    public List<int> hadCardBackAtlas = [];
    public bool isRightHandMode = true;
    public bool isQuickPlayMode = true;

    /// <summary>Whether the guided first game is still to be played.</summary>
    public bool isPlayedGuide;
    [Bounded] public int totalUndoCount;
    [Bounded] public int totalHintCount;
    [Bounded] public int magicCount;
    [Bounded] public int homeBoxOpenTotalCount;
    public List<RvRecord> rvRecords = [];
    public string firstAppVersion = "";
    public string lastAppVersion = "";

    /// <summary>A test group: 0 for a player who updated from a version below the remote threshold.</summary>
    public int LevelGroup = -1;
    public int LevelGroupDynamic = -1;

    /// <summary>Unix seconds; 0 until the first launch.</summary>
    public int firstLoginTime;

    /// <summary>The experience within the current level.</summary>
    [Bounded] public int exp;
    [Bounded(1, int.MaxValue)] public int level = 1;

    /// <summary>The coins of older versions, which the upgrade moves into <see cref="Iteminfos"/>.</summary>
    [Bounded] public int coins;
    [Bounded] public int stars;
    [Bounded] public int starBoxRewardCount;
    public bool boxRewardCanOpen;
    public bool boxRewardOpened;
    public bool isVibrateEnabled = true;
    public bool isShadowEnabled = true;
    public bool isInitedLanguage;

    /// <summary>A <see cref="GameLanguage"/>.</summary>
    public int language;
    public bool isAccelerateInited;
    public int accelerateStartStamp;
    public bool isFirstPlayToday;
    public List<Iteminfo> Iteminfos = [];
    public bool isInGameAddTubeTutorialShown;
    public bool isInGameHintTutorialShown;
    public bool isInGameRearrangeTutorialShown;
    public bool isInGameAccelerateTutorialShown;

    /// <summary>Stars of wins that the level box has not taken yet: the home page adds them when it shows them arriving.</summary>
    [Bounded] public int pendingBoxStars;

    /// <summary>The inventory's record of a kind, which is added with this count when there is none.</summary>
    public Iteminfo ItemOrNew(ItemType type, int startingCount = 0)
    {
        if (Iteminfos.Find(known => known.id == (int)type) is not { } item)
            Iteminfos.Add(item = new Iteminfo { id = (int)type, count = startingCount });
        return item;
    }

    protected override void OnDefault()
    {
    }

    protected override void OnRestore()
    {
        isFirstPlayToday = true;
        Save();
    }
}
