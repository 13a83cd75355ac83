/*
 * Joins a folder prefix to a clip's name at compile time, giving paths in the form that
 * AudioManager takes to load, cache and count clips. The attribute on a constant records its
 * channel for code that reads the fields by reflection; AudioManager does not consult it when it
 * plays a path. The static import lets the attribute arguments be written as bare MusicAudio and
 * SoundAudio. Because the paths are constants, another assembly that uses one keeps its own copy
 * of the text until it is compiled again.
 */
using static Tidepool.Framework.Audio.AudioUsage;

namespace Tidepool.Framework.Audio;

/// <summary>The resource path of every piece of music and every sound.</summary>
public static class AudioEnumType
{
    /// <summary>
    /// Yields "Common/Audios/Music/bgm". The field and the last part of the path differ in case
    /// here but agree in LevelBgm, so take a path from its constant and do not build it from the
    /// field's name.
    /// </summary>
    [AudioName(MusicAudio)] public const string Bgm = MusicFolder + "bgm";
    [AudioName(MusicAudio)] public const string LevelBgm = MusicFolder + "LevelBgm";

    /// <summary>
    /// Yields "Common/Audios/Sound/Applaud". Nothing makes the compiler compare the prefix with the
    /// channel in the attribute, so a new entry has to keep the two in step by hand.
    /// </summary>
    [AudioName(SoundAudio)] public const string Applaud = SoundFolder + "Applaud";
    [AudioName(SoundAudio)] public const string Bubble_show = SoundFolder + "bubble_show";
    [AudioName(SoundAudio)] public const string Button_click = SoundFolder + "button_click";
    [AudioName(SoundAudio)] public const string Carbbon = SoundFolder + "carbbon";
    /// <summary>
    /// The numbers of this series run from 1 to 15 without padding: the ninth path ends in "_9" and
    /// the tenth in "_10". Sorted as text, "_10" comes before "_2", so order them by number where
    /// order matters.
    /// </summary>
    [AudioName(SoundAudio)] public const string Card_bell1_1 = SoundFolder + "card_bell1_1";
    [AudioName(SoundAudio)] public const string Card_bell1_2 = SoundFolder + "card_bell1_2";
    [AudioName(SoundAudio)] public const string Card_bell1_3 = SoundFolder + "card_bell1_3";
    [AudioName(SoundAudio)] public const string Card_bell1_4 = SoundFolder + "card_bell1_4";
    [AudioName(SoundAudio)] public const string Card_bell1_5 = SoundFolder + "card_bell1_5";
    [AudioName(SoundAudio)] public const string Card_bell1_6 = SoundFolder + "card_bell1_6";
    [AudioName(SoundAudio)] public const string Card_bell1_7 = SoundFolder + "card_bell1_7";
    [AudioName(SoundAudio)] public const string Card_bell1_8 = SoundFolder + "card_bell1_8";
    [AudioName(SoundAudio)] public const string Card_bell1_9 = SoundFolder + "card_bell1_9";
    [AudioName(SoundAudio)] public const string Card_bell1_10 = SoundFolder + "card_bell1_10";
    [AudioName(SoundAudio)] public const string Card_bell1_11 = SoundFolder + "card_bell1_11";
    [AudioName(SoundAudio)] public const string Card_bell1_12 = SoundFolder + "card_bell1_12";
    [AudioName(SoundAudio)] public const string Card_bell1_13 = SoundFolder + "card_bell1_13";
    [AudioName(SoundAudio)] public const string Card_bell1_14 = SoundFolder + "card_bell1_14";
    [AudioName(SoundAudio)] public const string Card_bell1_15 = SoundFolder + "card_bell1_15";
    [AudioName(SoundAudio)] public const string Card_moveDeal = SoundFolder + "card_moveDeal";
    [AudioName(SoundAudio)] public const string Card_movePut = SoundFolder + "card_movePut";
    [AudioName(SoundAudio)] public const string Card_moveRefresh = SoundFolder + "card_moveRefresh";
    [AudioName(SoundAudio)] public const string Card_win = SoundFolder + "card_win";
    [AudioName(SoundAudio)] public const string Card_wrong = SoundFolder + "card_wrong";
    [AudioName(SoundAudio)] public const string Chest_open = SoundFolder + "chest_open";
    [AudioName(SoundAudio)] public const string Chest_yoyo = SoundFolder + "chest_yoyo";
    [AudioName(SoundAudio)] public const string CoinReward = SoundFolder + "coinReward";
    [AudioName(SoundAudio)] public const string Collect_coin = SoundFolder + "collect_coin";
    [AudioName(SoundAudio)] public const string Complete = SoundFolder + "Complete";
    [AudioName(SoundAudio)] public const string CompleteShell = SoundFolder + "CompleteShell";
    [AudioName(SoundAudio)] public const string Finish_cup = SoundFolder + "finish_cup";
    [AudioName(SoundAudio)] public const string Fireworks = SoundFolder + "Fireworks";
    [AudioName(SoundAudio)] public const string Fish_popup = SoundFolder + "fish_popup";
    [AudioName(SoundAudio)] public const string Gaizhang = SoundFolder + "gaizhang";
    [AudioName(SoundAudio)] public const string Level_up = SoundFolder + "level_up";
    [AudioName(SoundAudio)] public const string LevelStart = SoundFolder + "LevelStart";
    [AudioName(SoundAudio)] public const string PickPlace = SoundFolder + "PickPlace";
    [AudioName(SoundAudio)] public const string PourWater = SoundFolder + "PourWater";
    /// <summary>
    /// A path of its own, so its clip is cached and its plays are counted apart from those of
    /// PourWater.
    /// </summary>
    [AudioName(SoundAudio)] public const string PourWater_bk = SoundFolder + "PourWater_bk";
    [AudioName(SoundAudio)] public const string QuickPour = SoundFolder + "quickPour";
    [AudioName(SoundAudio)] public const string QuickPour2 = SoundFolder + "quickPour2";
    [AudioName(SoundAudio)] public const string Reward = SoundFolder + "reward";
    [AudioName(SoundAudio)] public const string Sal_end_text = SoundFolder + "sal_end_text";
    [AudioName(SoundAudio)] public const string Tips = SoundFolder + "tips";
    [AudioName(SoundAudio)] public const string WinPop = SoundFolder + "WinPop";

    /// <summary>
    /// Both prefixes end in a slash because the names are appended directly. As constants they may
    /// stand below the fields that use them, and a change here moves all the paths built on that
    /// prefix.
    /// </summary>
    private const string MusicFolder = "Common/Audios/Music/";
    private const string SoundFolder = "Common/Audios/Sound/";
}
