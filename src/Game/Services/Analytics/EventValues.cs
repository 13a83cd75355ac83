namespace Tidepool.Game.Services.Analytics;

// Events carry these values by name, so the names are spelt as the reports know them.

/// <summary>The mode of a game.</summary>
public enum SolitaireGameType { normal, challenge, teaching, pipe_level }

/// <summary>What led to a game.</summary>
public enum SolitaireGameFrom { welcome_01, welcome_02, beginner, normal, replay, new_game }

/// <summary>How a game ended.</summary>
public enum SolitaireGameEndFrom { normal, jump_stage, give_up }

/// <summary>The kind of a skin.</summary>
public enum ThemeType { card_face, card_back, ending_animation }

/// <summary>Where a skin was got.</summary>
public enum ThemeFrom { level_box, theme_page }

/// <summary>Where items came from, or what they went for.</summary>
public enum SolitaireItemChangeFrom
{
    defaut,
    normal_level_win,
    normal_level_win_rv,
    challenge_level_win,
    challenge_level_win_rv,
    login,
    box,
    flybox,
    normal_rv,
    seabed_pass,
    seabed_pass_rv,
    daily_task,
    level_box,
    pipe_level_box,
    die_pop_rv,
    sold_fish = 16,
    buy_fish,
    buy_skin,
    magic_wand,
    gold_card,
    click_fish,
    login_rv,
}
