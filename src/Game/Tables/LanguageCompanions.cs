/*
 * Declares, for each table, an abstract pair: a base for the table's companion in a language and a
 * base for that companion's rows. The first names the main table's row type as the argument of
 * LocalizationCfgBase, which ties the companion to the rows it translates. The second derives
 * straight from EERowData and adds no columns. Being abstract, neither can be created itself; a
 * concrete class for a language has to derive from each.
 */
namespace Tidepool.Game.Tables;

// A table that gains a translated column derives its companion for each language, and that companion's row, from its pair here.
// None has one yet: rows hold text keys.

public abstract class AchievementCfgLocalBase : LocalizationCfgBase<AchievementCfgEntry>;
/// <summary>
/// Does not inherit from AchievementCfgEntry, so a companion row has none of the main row's columns
/// and must declare its own key and translated text.
/// </summary>
public abstract class AchievementCfgLocalBaseEntry : EERowData;

public abstract class AdventureCfgLocalBase : LocalizationCfgBase<AdventureCfgEntry>;
public abstract class AdventureCfgLocalBaseEntry : EERowData;

public abstract class AquariumCfgLocalBase : LocalizationCfgBase<AquariumCfgEntry>;
public abstract class AquariumCfgLocalBaseEntry : EERowData;

public abstract class BonusLevelCfgLocalBase : LocalizationCfgBase<BonusLevelCfgEntry>;
public abstract class BonusLevelCfgLocalBaseEntry : EERowData;

public abstract class CardAnimCfgLocalBase : LocalizationCfgBase<CardAnimCfgEntry>;
public abstract class CardAnimCfgLocalBaseEntry : EERowData;

public abstract class ChallengeCfgLocalBase : LocalizationCfgBase<ChallengeCfgEntry>;
public abstract class ChallengeCfgLocalBaseEntry : EERowData;

/// <summary>
/// The pair's names are the table's class name plus a suffix, so this one keeps Config where its
/// neighbours have Cfg.
/// </summary>
public abstract class DailyTaskConfigLocalBase : LocalizationCfgBase<DailyTaskConfigEntry>;
public abstract class DailyTaskConfigLocalBaseEntry : EERowData;

public abstract class FishCfgLocalBase : LocalizationCfgBase<FishCfgEntry>;
public abstract class FishCfgLocalBaseEntry : EERowData;

/// <summary>
/// GlobalCfg is keyed by string where most tables use int, yet the pair looks the same, because the
/// base takes only the row type and no key type.
/// </summary>
public abstract class GlobalCfgLocalBase : LocalizationCfgBase<GlobalCfgEntry>;
public abstract class GlobalCfgLocalBaseEntry : EERowData;

public abstract class ItemConfigLocalBase : LocalizationCfgBase<ItemConfigEntry>;
public abstract class ItemConfigLocalBaseEntry : EERowData;

public abstract class LevelCfgLocalBase : LocalizationCfgBase<LevelCfgEntry>;
public abstract class LevelCfgLocalBaseEntry : EERowData;

public abstract class LevelEventCfgLocalBase : LocalizationCfgBase<LevelEventCfgEntry>;
public abstract class LevelEventCfgLocalBaseEntry : EERowData;

/// <summary>
/// LevelboxConfig is declared without a key type and its row marks no key property, so a companion
/// here has no key in the main row to match against.
/// </summary>
public abstract class LevelboxConfigLocalBase : LocalizationCfgBase<LevelboxConfigEntry>;
public abstract class LevelboxConfigLocalBaseEntry : EERowData;

public abstract class MapItemsCfgLocalBase : LocalizationCfgBase<MapItemsCfgEntry>;
public abstract class MapItemsCfgLocalBaseEntry : EERowData;

public abstract class MasterRoadCfgLocalBase : LocalizationCfgBase<MasterRoadCfgEntry>;
public abstract class MasterRoadCfgLocalBaseEntry : EERowData;

public abstract class QuestionLevelCfgLocalBase : LocalizationCfgBase<QuestionLevelCfgEntry>;
public abstract class QuestionLevelCfgLocalBaseEntry : EERowData;

public abstract class RewardPackCfgLocalBase : LocalizationCfgBase<RewardPackCfgEntry>;
public abstract class RewardPackCfgLocalBaseEntry : EERowData;

public abstract class SaveFishLevelCfgLocalBase : LocalizationCfgBase<SaveFishLevelCfgEntry>;
public abstract class SaveFishLevelCfgLocalBaseEntry : EERowData;

public abstract class SeabedPassConfigLocalBase : LocalizationCfgBase<SeabedPassConfigEntry>;
public abstract class SeabedPassConfigLocalBaseEntry : EERowData;

public abstract class ShopCardBackCfgLocalBase : LocalizationCfgBase<ShopCardBackCfgEntry>;
public abstract class ShopCardBackCfgLocalBaseEntry : EERowData;

public abstract class ShopCardFaceCfgLocalBase : LocalizationCfgBase<ShopCardFaceCfgEntry>;
public abstract class ShopCardFaceCfgLocalBaseEntry : EERowData;

public abstract class SignInCfgLocalBase : LocalizationCfgBase<SignInCfgEntry>;
public abstract class SignInCfgLocalBaseEntry : EERowData;

public abstract class StarLevelCfgLocalBase : LocalizationCfgBase<StarLevelCfgEntry>;
public abstract class StarLevelCfgLocalBaseEntry : EERowData;

public abstract class TimeLevelCfgLocalBase : LocalizationCfgBase<TimeLevelCfgEntry>;
public abstract class TimeLevelCfgLocalBaseEntry : EERowData;
