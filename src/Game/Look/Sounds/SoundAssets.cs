namespace Tidepool.Game.Look.Sounds;

/// <summary>Gives every path of <see cref="AudioEnumType"/> its sound. All are in F major, so any may play over any other.</summary>
public static class SoundAssets
{
    private static readonly Sound[] Music = [HomeMusic.Create(), BoardMusic.Create()];

    private static readonly Sound[] Effects =
        [.. CardSounds.Create(), .. WaterSounds.Create(), .. RewardSounds.Create(), .. CelebrationSounds.Create()];

    public static void Register(AssetCatalog assets)
    {
        foreach (var sound in Music.Concat(Effects))
            assets.Add(sound.Name, () => sound);

        if (Mixer.Current.HasOutput)
            PrepareAll().Forget();
    }

    private static async Task PrepareAll()
    {
        await Task.WhenAll(PrepareInTurn(Music), PrepareInTurn(Effects));

        // Synthesis leaves some 200 MB of large buffers behind, and the game allocates too little for the collector ever to free them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    // One at a time, which leaves the other workers to the art of the first screens.
    private static async Task PrepareInTurn(Sound[] sounds)
    {
        foreach (var sound in sounds)
            await Mixer.Current.Prepare(sound);
    }
}
