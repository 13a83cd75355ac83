using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Home.Guide;

/// <summary>How far a new player has been led. The walk through the shop is not saved, so a restart abandons it.</summary>
public sealed class HomeNewUserGuideManager : MonoSingleton<HomeNewUserGuideManager>, IBuyFishGuide
{
    private const string PlayHandKey = "GameHomeNewUserGuideShowPlayHand";

    /// <summary>0 until the player has won a game that has a win window, and 1 from then on (see <see cref="HomeGuideStep"/>).</summary>
    public int GuideStep
    {
        get => HomeGuideStep.Value;
        set => HomeGuideStep.Value = value;
    }

    public bool GuideShowPlayHand
    {
        get => Preferences.GetInt(PlayHandKey) == 1;
        set => Preferences.SetInt(PlayHandKey, value ? 1 : 0);
    }

    public int buyFishGuideStep { get; set; }

    public int buyFishGuideId { get; set; }

    public void GuideDisplay(NewUserGuidePageParams? guideParams) => HomeNewUserGuidePage.Display(guideParams);

    /// <summary>Completes when the player has tapped the target. That tap does not reach it: its action is left to the caller.</summary>
    public Task GuideDisplayAsync(NewUserGuidePageParams? guideParams) => HomeNewUserGuidePage.DisplayAsync(guideParams);

    Task IBuyFishGuide.GuideDisplayAsync(
        Node target, Vector2 handOffset, float fishOffset, string descKey, float displayDelay, bool isRoundMask) =>
        GuideDisplayAsync(new NewUserGuidePageParams
        {
            targetTransform = target,
            handOffset = handOffset,
            fishOffsetY = fishOffset,
            localizedDescKey = descKey,
            delayDisplaySeconds = displayDelay,
            isRoundMask = isRoundMask,
        });

    protected override void OnCreated() => PerStage<IBuyFishGuide>.Value = this;
}
