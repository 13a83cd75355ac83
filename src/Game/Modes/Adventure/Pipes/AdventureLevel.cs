/*
 * Ties the pipe scene to the game by answering its events. A move or the wand sets the water
 * running on and brings the lamps up to date, an undo corrects both, and a new game drains the
 * pool before the water starts. Lamps keep no record of their own: CheckColors works them out from
 * the full foundations each time. PlayFinishAnimation shows the win, from the running water to the
 * flooded pool.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Modes.Adventure.Board;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Adventure.Pipes;

/// <summary>The scene above the cards: pipes, the lamps of the four suits, and the fish that waits for the water.</summary>
public sealed partial class AdventureLevel : Component
{
    private const string SuccessClip = "MissionSuccessAni";
    private const float MarkFlightSeconds = 1;

    private readonly List<Image> _colorsImg = [];
    private readonly Sprite[] _enableColorSprites = PipeArt.LitMarks;
    private readonly Sprite[] _disableColorSprites = PipeArt.UnlitMarks;
    private Node _fishContainer = null!;
    private ClipPlayer _sceneAni = null!;
    private int _fishId;
    private Surface? _texture;

    public AdventureGameController Controller => AdventureGameController.Instance!;

    public void LoadFish(int fishId)
    {
        // The id and the surface are kept because OnDestroyed needs both to release the fish.
        _fishId = fishId;
        var row = Murro.GetCfg<FishCfg>().GetEntryByKey(fishId)!;
        _texture = StoryFish.Put(_fishContainer, row, skeletalScale: 0.15f, modelScale: row.Scale * 0.6f);
    }

    public void CheckColors()
    {
        foreach (var (index, mark) in _colorsImg.Index())
        {
            // MarkOf gives null for a foundation that is not full, and null equals no index, so
            // only a complete suit lights its lamp.
            var isLit = Controller.CollectionContainers.Any(foundation => MarkOf(foundation) == index);
            mark.Sprite = (isLit ? _enableColorSprites : _disableColorSprites)[index];
        }
    }

    /// <summary>Lets the water out into the pool.</summary>
    public async Task PlayFinishAnimation()
    {
        using var mask = Controller.HoldMask();
        FillPipes(isAnimate: true);
        // Needs a free way from tank to spout: StartFlow goes no further than a blocked pipe, and
        // this wait would then not end.
        await Wait.Until(() => _endingPipe.FillAmount >= 0.9999f);
        Murro.PlaySound(AudioEnumType.PourWater);
        _endingPipe.PlayWaterOutAni();
        await Wait.Seconds(EndPipe.OutflowSeconds);
        await _sceneAni.Play(SuccessClip);
    }

    protected override void OnCreated()
    {
        LinkPipes();
        DrainPool();
        Murro.RegisterEvent(KlondikeEvents.DidExecuteOperate, args => OnDidExecuteOperate(args.Get<Operate>(0)), this);
        Murro.RegisterEvent(KlondikeEvents.PlayerUndo, args => OnPlayerUndo(args.Get<Operate>(0)), this);
        Murro.RegisterEvent(KlondikeEvents.GameWillStart, _ => OnGameWillStart(), this);
        Murro.RegisterEvent(KlondikeEvents.GameDidStart, _ => FillPipes(isAnimate: true), this);
    }

    protected override void OnDestroyed()
    {
        StoryFish.Release(_fishId, _texture);
        Murro.UnregisterAll(this);
    }

    /// <summary>Which lamp a foundation lights, if it is full.</summary>
    private static int? MarkOf(ContainerCollection foundation) =>
        foundation.Cards.Count == Poker.King ? foundation.Cards[0].poker.Color - PokerColor.Spade : null;

    /// <summary>
    /// Starting the clip and killing it at once leaves the scene as the clip begins, with the water
    /// low and the wish in view.
    /// </summary>
    private void DrainPool() => _sceneAni.Play(SuccessClip).Kill();

    private void OnGameWillStart()
    {
        DrainPool();
        CheckColors();
    }

    private void OnDidExecuteOperate(Operate? operate)
    {
        if (operate is not (OperateMove or OperateMagic))
            return;

        FillPipes(isAnimate: true);
        // The move is already done here, so the card that completes a suit is counted. Its lamp is
        // left alone until the flying mark lands.
        if (operate is OperateMove { targetContainer: ContainerCollection foundation } && MarkOf(foundation) is { } mark)
            PlayColorAni(mark, foundation.Node.WorldPosition);
        else
            CheckColorsAfter((operate as OperateMagic)?.Finished ?? Task.CompletedTask).Forget();
    }

    // The wand moves its card only after its effect.
    private async Task CheckColorsAfter(Task change)
    {
        if (!change.IsCompleted)
            await Wait.Until(() => change.IsCompleted);
        CheckColors();
    }

    private void OnPlayerUndo(Operate? operate)
    {
        CheckColors();
        // The returned card blocks its pipe again, so the water beyond has to go. Running on can
        // only add water; without animation, the pipes are emptied and refilled as far as the
        // blocks.
        if (operate is AdventureOperateMove { originContainer: ContainerPipe })
            FillPipes(isAnimate: false);
    }

    private void PlayColorAni(int mark, Vector2 position)
    {
        var go = Controller.Node.Child("go").Image(_enableColorSprites[mark]).Node.Scaled(3);
        go.WorldPosition = position;
        go.MoveWorldTo(_colorsImg[mark].Node.WorldPosition, MarkFlightSeconds);
        // Both tweens last equally long, so the end of this one also marks the landing.
        go.ScaleTo(1, MarkFlightSeconds).OnComplete(() =>
        {
            // Looked up afresh, since the move may have been undone during the flight.
            CheckColors();
            go.Destroy();
        });
    }
}
