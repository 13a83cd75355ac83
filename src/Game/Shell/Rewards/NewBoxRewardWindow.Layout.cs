/*
 * Builds the chest window and handles the look of its prizes. Build takes the scene's parts into
 * the page's fields, AddCell puts one prize into the row, and PlayItemFlyAnim later sends the
 * cells off one by one. Nothing here grants anything; the flight is only for show.
 */
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

public sealed partial class NewBoxRewardWindow
{
    private readonly Atlas itemsAtlas = ItemIcons.Atlas;
    private readonly Atlas numberAtlas = Numerals.Atlas;
    private readonly Template itemPrefab = new("Reward", BuildCell);
    private readonly float itemAnimDuration = 0.8f;
    private readonly float itemAnimDelay = 0.2f;
    private readonly Ease itemAnimCurveX = Ease.InOutSine;
    private readonly Ease itemAnimCurveY = Ease.InBack;
    private Node itemsContainer = null!;

    public static void Build(Node root)
    {
        var page = root.Add<NewBoxRewardWindow>();
        var scene = BoxScene.Build(page, OpeningClip);
        // Each opening gets a window of its own, so one chest's prizes and state do not mix with
        // another's.
        page.Configure(popup: false, layer: E_PageLayer.Top, singleton: false);
        (page.nodeBG, page.boxAnim, page.itemsContainer) = (scene.Backdrop, scene.Player, scene.Prizes);
        (page.claimButton, page.buttonText, page.clickButton) = (scene.Claim, scene.Claim.Caption, scene.Anywhere);
    }

    private static void BuildCell(Node cell)
    {
        cell.Sized(160, 180).Child("Glow").At(0, 30).Image(LightArt.Glow).Color = 0xB0FFF0A0;
        cell.Child("Icon").At(0, 30).Icon(null, 116);
        // The inactive digit is the pattern that SetItemCount copies, so it must remain the
        // container's first child.
        new Template("Digit", digit => digit.Inactive().Add<Image>()).Create(cell.Child("CountContainer").At(0, -62).Row(0));
    }

    private static void SetItemCount(Node container, Atlas atlas, string text)
    {
        // Makes one image per character, the plus sign included: "+25" gives three. The atlas
        // therefore needs a sprite for the sign as well as for each digit.
        foreach (var character in text)
        {
            var digit = container.Children[0].Copy(container).Require<Image>();
            digit.Sprite = atlas.Find(Numerals.Prefix + character);
            digit.Node.IsActive = true;
            digit.UseNaturalSize();
        }
    }

    private void AddCell(ItemType type, int count)
    {
        var cell = itemPrefab.Create(itemsContainer);
        cell.Find("Icon")!.Require<Image>().Sprite = type.IconIn(itemsAtlas);
        SetItemCount(cell.Find("CountContainer")!, numberAtlas, $"+{count}");
    }

    private async Task PlayItemFlyAnim(Vector2 target)
    {
        // The row would pull the flying cells back into line.
        itemsContainer.Require<RowLayout>().Remove();
        // The list is a snapshot, because cells destroy themselves while the loop is still
        // waiting: the first goes after 0.8 seconds, just as a fifth would set off.
        foreach (var cell in itemsContainer.Children.Where(child => child.IsActive).ToList())
        {
            cell.Find("CountContainer")!.IsActive = false;
            FlyAway(cell, target);
            // The task ends before the last cell lands. With five cells it is done after 1 second,
            // while the fifth arrives at 1.6.
            await Wait.Seconds(itemAnimDelay);
        }
    }

    private void FlyAway(Node cell, Vector2 target)
    {
        var start = cell.WorldPosition;
        // The tween runs linearly because Place applies the curves; easing here too would bend the
        // motion twice.
        cell.Animate(0, 1, itemAnimDuration, Place).Eased(Ease.Linear).OnComplete(() =>
        {
            Murro.PlaySound(AudioEnumType.CoinReward);
            cell.Destroy();
        });

        // Separate curves for x and y make the path an arc. InBack dips below zero at first, so
        // the cell backs away from the target vertically before it darts there.
        void Place(float share) =>
            cell.WorldPosition = start + (target - start) * new Vector2(itemAnimCurveX.At(share), itemAnimCurveY.At(share));
    }
}
