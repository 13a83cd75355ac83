namespace Tidepool.Game.Aquarium.Shop.Gifts;

/// <summary>Plays a chest's sounds when the clip on its node reaches the markers of the same names.</summary>
public sealed class BoxAudio : Component
{
    public void OnChestYoyo() => Murro.PlaySound(AudioEnumType.Chest_yoyo);

    public void OnChestOpen() => Murro.PlaySound(AudioEnumType.Chest_open);

    protected override void OnCreated() => Node.Require<ClipPlayer>().MarkerReached += marker =>
    {
        if (marker == nameof(OnChestYoyo))
            OnChestYoyo();
        else if (marker == nameof(OnChestOpen))
            OnChestOpen();
    };
}
