/*
 * Holds fixed numbers, strings and two id lists, with no changing state or logic. The profile
 * upgrade prices old wins with WinExp, and the acceleration tick measures its window with
 * GAME_ACCELERATE_TOTAL_TIME.
 */
namespace Tidepool.Game.Shell.Profile;

/// <summary>The game's fixed rewards, keys and timings.</summary>
public static class GameConsts
{
    /// <summary>
    /// The upgrade pays this for each classic win on record, so 12 wins become 120 experience
    /// before levels are taken out of it.
    /// </summary>
    public const int WinExp = 10;
    public const int WinCoin = 10;
    public const int WinBoxProgress = 20;
    public const int HomeRvCoinBaseReward = 25;

    public const string GameScene = "Common/GameScene";
    public const string MusicKey = "MusicKey";
    public const string SoundKey = "SoundKey";

    /// <summary>
    /// Seconds, added to the saved start stamp: a start at stamp 1000 runs out at 1600.
    /// </summary>
    public const double GAME_ACCELERATE_TOTAL_TIME = 600;
    public const double GAME_ACCELERATE_SPEED = 3;

    public const int RACE_BASE_RATE = 60;
    public const int RACE_UPDATE_PERIOD = 600;
    public const int RACE_WIN_SCORE = 30;
    public const int RACE_TOTAL_TIME = 86400;
    public const int RACE_INTERVAL_DAY = 1;
    public const int RACE_RANK1_REWARD = 50;
    public const int RACE_RANK2_REWARD = 40;
    public const int RACE_RANK3_REWARD = 30;
    public const int RACE_RANK4_REWARD = 20;
    public const int RACE_RANK5_REWARD = 10;

    public const int SPECIAL_BASE_REWARD = 10;
    public const int SPECIAL_QUESTION_MARK_REWARD = 25;
    public const int SPECIAL_TIME_REWARD = 25;
    public const int SPECIAL_STAR_REWARD = 25;
    public const int SPECIAL_BONUS_REWARD = 25;

    public const int RV_REWARD_UNDO = 10;
    public const int RV_REWARD_REARRANGE = 2;
    public const int RV_REWARD_ADD = 1;
    public const int RV_REWARD_HINT = 10;

    public const double REPLAY_SKIP_BTN_SHOW_TIME = 30;
    public const double BTN_ADD_TUBE_TUTORIAL_INTERVAL = 5;
    public const float TUBE_RISE_LAND_NORMAL_TIME = 0.1f;
    public const float TUBE_RISE_LAND_ACCELERATE_TIME = 0.06f;

    public const int SKIN_COUNT = 27;
    public static readonly IReadOnlyList<int> SKIN_EXCEPT = [22, 27, 26, 24, 25];
    /// <summary>
    /// These four ids stand in SKIN_EXCEPT as well, which has 22 besides. The lists are written out
    /// separately, so a change here does not reach the other.
    /// </summary>
    public static readonly IReadOnlyList<int> SKIN_HALLOWEEN = [27, 26, 24, 25];
}
