using Tidepool.Game.Cards.Components;

namespace Tidepool.Game.Cards.Board;

public sealed partial class BoardLayout
{
    /// <summary>The height of the strip of figures, whose middle lies <see cref="FiguresDepth"/> below the top.</summary>
    public const float FiguresHeight = 72;

    public const float FiguresDepth = 52;

    /// <summary>How far above the bottom the button that finishes the game lies: between the longest column and the dock.</summary>
    public const float AutoButtonHeight = 208;

    private const float FiguresMargin = 14;
    private const float FullWidth = 720 - 2 * FiguresMargin;

    private static readonly TextStyle FigureTitle = TextStyles.Small.Sized(17).Colored(Palette.Foam);
    private static readonly TextStyle FigureValue = TextStyles.Value.Colored(Palette.White);

    /// <summary>The glass strip of score, time and moves. A narrower one leaves room for a badge at the right.</summary>
    public BoardFigures AddFigures(float width = FullWidth)
    {
        var strip = Controls.Child("Figures").Pin(Anchor.TopLeft, FiguresMargin + width / 2, -FiguresDepth);
        strip.Sized(width, FiguresHeight).Glass();
        var cell = width / 3;
        foreach (var x in (float[])[-cell / 2, cell / 2])
            strip.Child("Divider").At(x, 0).Sized(2, 42).Add(new Wash { Color = Palette.Foam.Faded(0.25f) });
        return new BoardFigures(strip, Figure("Score", -cell, "0"), Figure("Time", 0, "00:00"), Figure("Moves", cell, "0"));

        Label Figure(string name, float x, string text)
        {
            strip.Child($"{name}Title").At(x, 17).Sized(cell - 24, 24).Text($"Board.{name}", FigureTitle);
            return strip.Child(name).At(x, -11).Sized(cell - 24, 40).Label(FigureValue, text);
        }
    }

    /// <summary>The shelf along the bottom. Returns its row, which centres up to five dock buttons.</summary>
    public Node AddDock()
    {
        var dock = Root.Child("Dock").Dock();
        dock.SiblingIndex = Controls.SiblingIndex;
        return dock.Child("Buttons").Pin(Anchor.Bottom, 0, 98).Row(56);
    }

    /// <summary>Adds hint and undo to the end of a row, and puts the component that works them on the board.</summary>
    public T AddButtons<T>(T buttons, Node row)
        where T : ButtonsComponent => AddButtons(
        buttons,
        row.Child("Hint").DockButton(Palette.Primary, Glyphs.Hint, "Board.Hint"),
        row.Child("Undo").DockButton(Palette.Primary, Glyphs.Undo, "Board.Undo"));

    /// <summary>The same for a page that has made its own hint and undo buttons.</summary>
    public T AddButtons<T>(T buttons, Button hint, Button undo)
        where T : ButtonsComponent
    {
        var auto = Controls.Child("Auto").Pin(Anchor.Bottom, 0, AutoButtonHeight).Sized(340, 84).Inactive();
        buttons.autoButton = auto.Button(Palette.Buy, "Board.AutoComplete", Glyphs.Cards);
        (buttons.flipButton, buttons.hintButton, buttons.undoButton) = (_stock, hint, undo);
        undo.IsInteractable = false;
        return Root.Add(buttons);
    }
}

/// <summary>The strip of figures above the cards, and its labels.</summary>
public sealed record BoardFigures(Node Strip, Label Score, Label Time, Label Moves);
