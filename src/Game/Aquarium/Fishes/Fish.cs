/*
 * Turns a status into a looping or one-off animation on the fish's skeleton. ConfigDisplay has to
 * supply a skeleton and the Spine asset type first; without both, Skeleton is null and every call
 * finishes at once without playing anything.
 */
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>What a skeletal fish is doing.</summary>
public enum FishStatus
{
    Idle = 0,
    Swim = 1,
    ClickJump = 2,
}

/// <summary>Plays the animation that goes with a skeletal fish's status. It sits on the root of every skeletal fish.</summary>
public sealed class Fish : Component
{
    public const string IdleAnimName = "daiji";
    public const string SwimAnimName = "youdong";
    public const string ClickJumpAnimName = "hudong";

    private const int IdleTrack = 0;
    private const int JumpTrack = 2;
    private const int SwimTrack = 3;

    private FishAssetType _fishAssetType;
    private SkeletonView? _spineAnim;
    private FishStatus _status;

    private SkeletonView? Skeleton => _fishAssetType == FishAssetType.Spine ? _spineAnim : null;

    public void ConfigDisplay(FishAssetType assetType, SkeletonView? skeleton) => (_fishAssetType, _spineAnim) = (assetType, skeleton);

    /// <summary>
    /// The returned task means different things: for Idle and Swim it is complete as soon as the
    /// loop has started, while for ClickJump it lasts until the jump has played out, so a caller
    /// can await it before swimming on.
    /// </summary>
    public Task ChangeFishStatus(FishStatus status)
    {
        _status = status;
        return _status switch
        {
            FishStatus.Idle => Idle(),
            FishStatus.Swim => Swim(),
            FishStatus.ClickJump => ClickJump(),
            _ => Task.CompletedTask,
        };
    }

    public Task Idle() => Loop(IdleTrack, IdleAnimName);

    public Task Swim() => Loop(SwimTrack, SwimAnimName);

    public Task ClickJump() =>
        Skeleton?.Play(JumpTrack, ClickJumpAnimName, loop: false) is { } jump ? Wait.Until(() => jump.IsComplete) : Task.CompletedTask;

    private Task Loop(int track, string animation)
    {
        Skeleton?.Play(track, animation, loop: true);
        return Task.CompletedTask;
    }
}
