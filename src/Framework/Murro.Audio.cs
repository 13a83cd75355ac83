/*
 * Forwards audio calls to AudioManager.Instance, read anew on each call; the asynchronous starts
 * are not awaited, so callers cannot observe their end.
 */
namespace Tidepool.Framework;

public static partial class Murro
{
    public static AudioManager AudioMgr => AudioManager.Instance;

    public static void PlayMusic(string path, bool loop = true) => AudioMgr.PlayMusicAsync(path, loop).Forget();

    public static void StopMusic() => AudioMgr.StopMusic();

    public static void PlayAmbience(string path) => AudioMgr.PlayAmbienceAsync(path).Forget();

    public static void PlaySound(string path) => AudioMgr.PlaySoundAsync(path).Forget();
}
