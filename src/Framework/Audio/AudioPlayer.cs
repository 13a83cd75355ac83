namespace Tidepool.Framework.Audio;

/// <summary>Gives the button on its node one sound for a click and another for a click that it refuses.</summary>
public sealed class AudioPlayer : Component
{
    public string? audioName;
    public string? disabledAudioName;
    private Button relateButton = null!;

    public void PlayDisabledButtonAudio()
    {
        var path = relateButton.IsInteractable ? audioName : disabledAudioName;
        if (!string.IsNullOrEmpty(path))
            Murro.PlaySound(path);
    }

    protected override void OnCreated()
    {
        relateButton = Node.Require<Button>();
        relateButton.Clicked += PlayDisabledButtonAudio;
        relateButton.Refused += PlayDisabledButtonAudio;
    }
}
