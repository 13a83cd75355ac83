using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Aquarium;

public sealed partial class AquariumSystem
{
    private StarBoxes? _starBoxes;

    /// <summary>Offers the box of an aquarium's next unpaid star, if it has one, and calls back once that is paid.</summary>
    public void GetAquariumProgressReward(int aquariumId, Action? onReward = null)
    {
        if (KnownAquarium(aquariumId) is { } aquarium)
            (_starBoxes ??= new StarBoxes(ShowBox, Save)).Offer(aquarium, onReward).Forget();
    }

    private static async Task ShowBox(int pack, Action onPaid)
    {
        var window = await NewBoxRewardWindow.OpenReward(pack, isAutoOpen: false, Vector2.Zero, onPaid);
        await window.WaitForClose();
    }
}
