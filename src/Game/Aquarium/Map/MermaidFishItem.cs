/*
 * Plays the mermaid's entrance, landing and kiss. SeaWorldMap awaits Appear, moves her to her
 * place and then starts FishLanded, with canClick off until she arrives. A tap runs
 * OnClickMermaidFish, which waits for the skeleton's events to clear _isKissPlaying.
 */
using Tidepool.Game.Aquarium.Scenery.Pieces;

namespace Tidepool.Game.Aquarium.Map;

/// <summary>The mermaid of a sea, who blows a kiss when she is tapped.</summary>
public sealed partial class MermaidFishItem : Component
{
    public Node fishNote = null!;
    public Node fishShadowNote = null!;
    public Node dustNote = null!;
    public Node transitionNote = null!;
    public SkeletonView skeleton = null!;
    public bool canClick = true;

    private bool _isKissPlaying;

    public async Task Appear()
    {
        transitionNote.IsActive = true;
        // She grows from nothing and overshoots by a twentieth; with the rest, the entrance takes
        // 0.65 seconds.
        fishNote.Scaled(0);
        await fishNote.Sequence().Rest(0.2f)
            .Then(fishNote.ScaleTo(1, 0.35f)).Then(fishNote.ScaleTo(1.05f, 0.05f)).Then(fishNote.ScaleTo(1, 0.05f));
        transitionNote.IsActive = false;
    }

    public async Task FishLanded()
    {
        fishShadowNote.IsActive = true;
        await Wait.Seconds(0.25f);
        // Takes back the half turn that SwimIn gave her: 180 - 180 = 0.
        Node.Tilt -= new Vector2(0, 180);
        // The dust starts 0.2 seconds before she lands, so it stays active for about 1.45 seconds,
        // longer than its longest life of 1.3.
        await Wait.Seconds(1);
        dustNote.IsActive = false;
    }

    public async Task OnClickMermaidFish()
    {
        if (!canClick)
            return;

        (canClick, _isKissPlaying) = (false, true);
        skeleton.ClearTracks();
        skeleton.Play(0, Mermaid.Kiss, loop: false);
        // The flag was raised before Play, so this waits even if Started has not been heard yet.
        await Wait.While(() => _isKissPlaying);
        skeleton.Play(1, Mermaid.Idle, loop: true);
        canClick = true;
    }

    protected override void OnCreated()
    {
        fishNote.Require<Button>().AddButtonClick(() => OnClickMermaidFish().Forget(), this);
        skeleton.Started += OnAnimationStarted;
        skeleton.Completed += OnAnimationCompleted;
    }

    protected override void OnDestroyed()
    {
        skeleton.Started -= OnAnimationStarted;
        skeleton.Completed -= OnAnimationCompleted;
    }

    private void OnAnimationStarted(TrackEntry entry) => _isKissPlaying |= entry.Name == Mermaid.Kiss;

    /// <summary>
    /// The end of another animation, such as the idle loop, leaves the flag as it is.
    /// </summary>
    private void OnAnimationCompleted(TrackEntry entry) => _isKissPlaying &= entry.Name != Mermaid.Kiss;
}
