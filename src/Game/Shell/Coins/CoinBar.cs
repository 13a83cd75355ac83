using R3;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Coins;

/// <summary>The home page's coin counter, which answers every change of the shown count with a pulse, a chime and sparks.</summary>
public sealed partial class CoinBar : Component
{
    private const string CollectEffectName = "shouji__vfx";
    private const float AddTextSeconds = 1;

    public Label coinText = null!;
    public Node iconTrans = null!;
    public Ease iconScaleAnim = Ease.ThereAndBack;
    public float iconScaleAnimDuration = 0.16f;
    public Node nodeAddText = null!;

    private Node _shouji__vfx = null!;

    public void PlayCollectEffect()
    {
        iconTrans.KillTweens(complete: true);
        iconTrans.Scaled(1).ScaleTo(1.1f, iconScaleAnimDuration).Eased(iconScaleAnim);
        Murro.PlaySound(AudioEnumType.CoinReward);

        // Sparks under a covered page would stand still, and all go off at once when it is back.
        if (Node.IsShown)
            _shouji__vfx.Copy(Node).IsActive = true;
    }

    /// <summary>Shows "+25" under the bar for a second.</summary>
    public async Task PlayAddCoinAnim(int count)
    {
        if (count <= 0)
            return;

        var added = nodeAddText.Copy(Node);
        added.IsActive = true;
        added.Find("AddText")!.Require<Label>().Text = $"+{count}";
        await Wait.Seconds(AddTextSeconds);
        added.Destroy();
    }

    protected override void OnCreated()
    {
        _shouji__vfx = Node.Find(CollectEffectName)!;
        coinText.FollowCoins(this);
        GameSystem.Instance.itemViewCountList[ItemType.coin].Skip(1).Subscribe(_ => PlayCollectEffect()).AddTo(this);
    }
}
