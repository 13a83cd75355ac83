namespace Tidepool.Framework.Audio;

/// <summary>The channel that a clip is meant for.</summary>
public enum AudioUsage
{
    MusicAudio = 1,
    SoundAudio = 2,
}

/// <summary>Marks a field as the path of a clip, so that tools can list the clips.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioNameAttribute(AudioUsage usage) : Attribute
{
    public readonly AudioUsage usage = usage;
}
