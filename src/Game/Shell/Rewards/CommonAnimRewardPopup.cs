/*
 * Plays the flight of one or more rewards on an overlay of their own. ShowAnims opens the page,
 * PerformAnimates starts the icons of all rewards together, and the page closes after a computed
 * time instead of waiting for the tweens themselves. The durations here and in IconFlight must
 * therefore stay in step with the sum in PerformAnimate. Skins fly as cards that fade and add
 * nothing to a count; other types add a share per icon.
 */
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>The overlay on which rewards fly to their counters. Each icon adds its share to the shown count as it lands.</summary>
public sealed class CommonAnimRewardPopup : PageBase
{
    public const string PATH = "Common/UIPrefabs/CommonAnimRewardPopup";

    private const float IconFadeSeconds = 0.15f;
    private const float CardScatterSeconds = 0.375f;
    private const float CardHomeSeconds = 1.125f;
    private const float EmptyFlightSeconds = 2;

    private Image icon = null!;
    private Atlas atlas = null!;

    public static Task ShowAnim(ItemType type, int count, Node target, Node origin, bool useOriginSize = true) =>
        ShowAnims([new CommonAnimRewardItem(type, count, target, origin, useOriginSize)]);

    /// <summary>Flies all at once, and completes when the overlay has closed.</summary>
    public static async Task ShowAnims(List<CommonAnimRewardItem> rewards)
    {
        // An empty list is allowed: there is nothing to wait for, so the overlay opens and closes
        // again.
        var overlay = await Murro.OpenPageAsync<CommonAnimRewardPopup>(PATH);
        await overlay.PerformAnimates(rewards);
        await overlay.CloseAsync();
    }

    public static void Build(Node root)
    {
        var page = root.Stretch().Add<CommonAnimRewardPopup>();

        // Each call has an overlay to itself, so that none cuts another's icons off before they have been counted.
        page.Configure(layer: E_PageLayer.Top, transparent: true, singleton: false);
        page.icon = new Template("Icon", node => node.Icon(null, 100)).Create<Image>(root);
        page.atlas = ItemIcons.Atlas;
    }

    protected override void OnPageAwake() => icon.Node.IsActive = false;

    /// <summary>
    /// The fade is placed at a fixed time. For the first card it ends at 1.3 + 0.2 = 1.5 seconds,
    /// just as the flight of 0.375 + 1.125 seconds does.
    /// </summary>
    private static void FlyCard(Node card, int index, Vector2 goal) =>
        IconFlight.Start(card, index, goal, CardScatterSeconds, CardHomeSeconds)
            .At(CardScatterSeconds + IconFlight.Stagger * index, card.ScaleTo(0.4f, 1.2f).After(0.3f))
            .At(1.3f, card.FadeTo(0, 0.2f));

    private static void FlyItem(Node item, int index, Vector2 goal, ItemType type, int share) =>
        IconFlight.Start(item, index, goal).OnComplete(() =>
        {
            // Only the shown count changes here; granting the item itself is the caller's
            // business.
            GameSystem.Instance.AddItemViewCount(type, share);
            // Exp icons fade out on landing, while the others stay at the counter until the
            // overlay closes and takes them along.
            if (type == ItemType.Exp)
                DoFadeIcon(item);
        });

    private static void DoFadeIcon(Node item) => item.FadeTo(0, IconFadeSeconds).OnComplete(item.Destroy);

    private Task PerformAnimates(List<CommonAnimRewardItem> rewards) => Task.WhenAll(rewards.Select(PerformAnimate));

    /// <summary>
    /// Starts one reward's icons and returns a task that lasts until they are done. The goal is
    /// read once, so a counter that moves afterwards is not followed.
    /// </summary>
    private Task PerformAnimate(CommonAnimRewardItem reward)
    {
        var shares = IconFlight.Shares(reward.count);
        var goal = reward.targetTransform.WorldPosition;
        foreach (var (index, share) in shares.Index())
        {
            if (reward.type.IsSkin)
                FlyCard(CreateIcon(reward), index, goal);
            else
                FlyItem(CreateIcon(reward), index, goal, reward.type, share);
        }

        var flight = reward.type.IsSkin ? CardScatterSeconds + CardHomeSeconds : 2 * IconFlight.LegSeconds;
        // Ten ordinary icons give 2 * 0.5 + 0.1 * 10 + 0.15 = 2.15 seconds. The last of them,
        // index 9, lands at 0.5 + 0.9 + 0.5 = 1.9, which leaves time for its fade. With no shares
        // there are no icons, and the wait is 2.15 seconds too.
        return Wait.Seconds((shares.Length == 0 ? EmptyFlightSeconds : flight) + IconFlight.Stagger * shares.Length + IconFadeSeconds);
    }

    /// <summary>
    /// Sized by both ends, an icon from a 120 by 120 origin to a 60 by 60 target gets size 120 and
    /// scale 0.5, so it has the target's size from the start.
    /// </summary>
    private Node CreateIcon(CommonAnimRewardItem reward)
    {
        var (origin, target) = (reward.originTransform, reward.targetTransform);
        var image = icon.Node.Copy(Node).Require<Image>();
        // A skin has no picture in the atlas lookup here, so it borrows the one shown at the
        // origin, or has none if the origin holds no Image.
        image.Sprite = reward.type.IsSkin ? origin.Get<Image>()?.Sprite : reward.type.IconIn(atlas);
        image.UseNaturalSize();
        image.Node.WorldPosition = origin.WorldPosition;

        // A mere point has no size to go by.
        if (reward.useOriginSize && origin is { Width: > 0, Height: > 0 } && target is { Width: > 0, Height: > 0 })
            (image.Node.Size, image.Node.Scale) = (origin.Size, target.Size / origin.Size);
        return image.Node;
    }
}
