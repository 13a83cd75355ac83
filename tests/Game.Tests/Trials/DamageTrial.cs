/*
 * Launches the game on a save with spoiled files and checks that it can still be toured and that
 * the files left alone lose nothing. Rounds pairs files with kinds of Damage, AfterLaunch gives
 * the files as one launch and quit leave them, and Values turns a file into lines that can be
 * compared.
 */
using Tidepool.Game.Tests.Trials.Rig;

namespace Tidepool.Game.Tests.Trials;

public sealed class DamageTrial
{
    /// <summary>
    /// Stands in the place of a file name in a round, where it matches all the files.
    /// </summary>
    private const string EveryFile = "every file";

    [Fact]
    public void The_game_is_playable_on_a_spoiled_file_and_the_others_keep_their_content()
    {
        var save = Players.WellPlayed;
        // The reference has been through a launch too, so what a launch rewrites by itself is not
        // taken for a loss.
        var unharmed = AfterLaunch(save.Launch());

        Trial.Run("damage", Rounds(save), round =>
        {
            if (round.File is not EveryFile)
            {
                // This launch ends with a quit, so the tour below starts another one with the
                // damage applied afresh.
                var after = AfterLaunch(Launch());
                var others = save.Keys.Where(file => file != round.File);
                // Except works one way: a value that is gone or changed fails the round, while one
                // that was added passes.
                Assert.Empty(others.SelectMany(file => Values(unharmed, file).Except(Values(after, file))));
            }

            using var game = Launch().PastLoading();
            var monkey = new Monkey(game, seed: 1);
            monkey.Tour(isThorough: Trial.IsLong);
            return $"Boards: {string.Join(' ', monkey.Seen.Where(page => page.EndsWith("GamePage") || page is "AdventurePage"))}";

            RunningGame Launch() =>
                save.Launch(file => round.File is EveryFile || round.File == file ? round.Damage.Apply(save, file) : save[file]);
        });
    }

    // The short form spoils all the files at once, and by themselves only the two that the others depend on.
    private static IEnumerable<(string File, Damage Damage)> Rounds(SaveFolder save) =>
    [
        .. Damage.Kinds.Select(damage => (EveryFile, damage)),
        .. from file in save.Keys
           where Trial.IsLong || Path.GetFileName(file) is "GameData" or Preferences.FileName
           from damage in Trial.IsLong ? Damage.Kinds.Concat(Damage.ToEachNumber(save.Json(file))) : Damage.Kinds.Take(1)
           select (file, damage),
    ];

    /// <summary>
    /// Takes over the game and disposes of it, so a caller must not use it afterwards.
    /// </summary>
    private static SaveFolder AfterLaunch(RunningGame game)
    {
        using (game)
        {
            game.PastLoading().Quit();
            return SaveFolder.Read(game.Folder);
        }
    }

    // Preferences are a list in no particular order. The adventure's mark is reset by any fish that the aquarium's file newly claims.
    private static IEnumerable<string> Values(SaveFolder save, string file) => Damage.Leaves(save.Json(file))
        .Where(leaf => leaf.GetPath() != "$.newLevelUnlock")
        .Select(leaf => $"{file} {(file == Preferences.FileName ? leaf.Parent!["key"] : leaf.GetPath())} {leaf.ToJsonString()}");
}
