/*
 * Lays out and animates the road between the last fish and the next. LayRoad places one note per
 * level and sets line and fill to the standing the player last saw. ShowStillRoad stops there and
 * tells how much play is missing, while PlayRoad goes on to move the fill to the real standing and
 * celebrate the level reached. Both close the popup when no road can be laid.
 */
using System.Globalization;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.LevelRoad;

public sealed partial class FishUnlockPopup
{
    private const int MostFullSizeNotes = 5;

    /// <summary>
    /// Keyed by level, so PlayRoad can find the note of the level just reached.
    /// </summary>
    private readonly Dictionary<int, Node> _notes = [];
    private Node noteLineParentRect = null!;
    private Node noteLineRect = null!;
    private Node noteRect = null!;
    private Node notesRect = null!;
    private Image progressFill = null!;

    private static (int Level, int Exp) Standing => (GameSystem.Instance.Level.CurrentValue, GameSystem.Instance.Exp.CurrentValue);

    private static int ExpOf(int level) => Murro.GetCfg<LevelCfg>().GetEntryByLevel(level)!.Exp;

    /// <summary>How far along the road a level and the experience within it lie, from 0 to 1.</summary>
    private static float ShareOf(FishUnlockPopupInfo road, int level, int exp = 0) => level >= road.NextFishLevel
        ? 1
        : (level - road.LastFishLevel + (float)exp / ExpOf(level)) / (road.NextFishLevel - road.LastFishLevel);

    private static void Light(Node note, bool isReached) =>
        (note.Find("Normal")!.IsActive, note.Find("Disable")!.IsActive) = (isReached, !isReached);

    private void ShowStillRoad()
    {
        var (level, exp) = Standing;
        var (last, next) = FishUnlockPopupInfo.FishAround(level);
        if (next is null || !LayRoad(new FishUnlockPopupInfo(last, next, exp, level)))
        {
            Close();
            return;
        }

        // Sums the cost of each level from the current one up to, but not including, the fish's
        // level. At level 3 with 40 experience, a fish at 5 and costs of 100 and 120, 180 are
        // missing.
        var missing = Enumerable.Range(level, next.UnlockLevel - level).Sum(ExpOf) - exp;
        unlockFishText.Text = LocalizationManager.Localize("Play {0} more stages to unlock the fish.", missing / GameConsts.WinExp);
    }

    private async Task PlayRoad(FishUnlockPopupInfo road)
    {
        if (!LayRoad(road))
        {
            Close();
            return;
        }

        var (level, exp) = Standing;
        // Holds off input until the fill and the closing clips have ended.
        inputMask.IsActive = true;
        await progressFill.FillTo(ShareOf(road, level, exp), 0.5f).After(0.5f).Eased(Ease.Linear);
        DrawLineTo(road, level);
        // A level beyond the next fish has no note on this road. The fill then stops at the end
        // and nothing more is played.
        if (_notes.TryGetValue(level, out var note))
        {
            Light(note, isReached: true);
            _ = note.Find("Normal")!.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
            note.Find("Effect")!.IsActive = true;
            await (_isFishUnlock ? PlayLockAnimation() : okButton.Node.Parent!.Require<ClipPlayer>().Play().Ended);
        }

        inputMask.IsActive = false;
    }

    private Task PlayLockAnimation()
    {
        fishEffectVFX.ShowCopy();
        // The wobble is 0 at both ends, so the fish starts and finishes at its normal scale. At
        // time 0.1 it is 0.9, which makes the fish 0.82 wide and 1.27 high.
        var punch = fishPop.Animate(0, 1, 1, time => fishPop.Scale = Vector2.One + new Vector2(-0.2f, 0.3f) * Wobble(time));
        return Task.WhenAll(punch.Eased(Ease.Linear).Ended, unlockButton.Node.Parent!.Require<ClipPlayer>().Play().Ended);

        static float Wobble(float time) => (1 - time) * float.SinPi(5 * time);
    }

    /// <summary>Shows the fish, the notes and the player's place, unless the road has no length.</summary>
    private bool LayRoad(FishUnlockPopupInfo road)
    {
        var span = road.NextFishLevel - road.LastFishLevel;
        // Both the note spacing and ShareOf divide by the span, so a road without length is
        // refused before anything is drawn.
        if (span < 1)
            return false;

        _displayFishId = road.NextFish.Id;
        fishPop.Require<FishPicture>().Show(_displayFishId);
        for (var step = 0; step <= span; step++)
        {
            var level = road.LastFishLevel + step;
            // Notes are spread evenly from end to end. A road from 2 to 6 over 440 gives five
            // notes 110 apart at full size, and one level more shrinks all six to 0.75.
            var note = _notes[level] = noteRect.ShowCopy().At(notesRect.Width / span * step, noteRect.AnchoredPosition.Y);
            note.Scaled(span + 1 > MostFullSizeNotes ? 0.75f : 1);
            foreach (var label in (ReadOnlySpan<string>)["Normal/Text", "Disable/Text"])
                note.Find(label)!.Require<Label>().Text = level.ToString(CultureInfo.InvariantCulture);
            // Judged by the level last shown, so a level just gained stays dark until PlayRoad
            // lights it.
            Light(note, road.ViewLevel >= level);
        }

        DrawLineTo(road, road.ViewLevel);
        progressFill.Fill = ShareOf(road, road.ViewLevel, road.ViewExp);
        return true;
    }

    /// <summary>
    /// Experience is left out, so the line ends on a note while the fill may run on past it. On a
    /// road from 3 to 7, level 5 gives half the width, 220 of 440.
    /// </summary>
    private void DrawLineTo(FishUnlockPopupInfo road, int level) => noteLineRect.Width = noteLineParentRect.Width * ShareOf(road, level);
}
