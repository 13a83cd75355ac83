/*
 * Draws the signpost, labels it and keeps its red dot in step with MasterRoadSystem. Build sets
 * the fields before the component joins the node, OnCreated then connects the button and the
 * system's event, and OnDestroyed lets go of the event.
 */
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Modes.MasterRoad;

/// <summary>The signpost on the home page that announces the master road. A tap is counted, and opens nothing.</summary>
public sealed class MasterRoadEntry : Component
{
    private static readonly SKColor Wood = 0xFFC9803C;

    /// <summary>
    /// Painted from back to front: ground shadow, post, sand, arrow, hanging board, shell. Moving a
    /// call changes what covers what.
    /// </summary>
    private static readonly Sprite Signpost = new("Signpost", 150, 150, canvas =>
    {
        canvas.Fill(Shape.Ellipse(0, 70, 38, 8), Palette.RimLine, 0.4f, blur: 3);
        canvas.Form(Shape.Rect(-9, -72, 18, 142, 6), Wood.Darker(0.2f), markings: () =>
            canvas.Stroke("M-2 30V62M3 -68V-60", Palette.Cocoa, 1.2f));
        canvas.Form("M-30 72Q-14 56 0 60Q18 56 32 72Z", Palette.Sand, outline: 0, shade: 0);
        var arrow = Shape.RoundedPolygon(0.08f, (-72, -60), (52, -60), (76, -32), (52, -4), (-72, -4));
        canvas.SoftShadow(arrow, 4, 2);
        canvas.Form(arrow, Wood, markings: () => canvas.Stroke("M-72 -42Q-20 -46 66 -41M-72 -22Q0 -19 66 -23", Palette.Cocoa, 1.2f, 0.35f));
        canvas.BothSides(() => canvas.Stroke("M36 -4V10", Palette.Sand.Darker(0.3f), 3));
        canvas.Form(Shape.Rect(-66, 6, 132, 28, 7), Palette.Cream, shade: 3, line: Palette.RimLine);
        canvas.Place(SeaTrinkets.Shell(Palette.Coral), 22, 62, 0.3f, 20);
    })
    { Bleed = 8 };

    private Button btnEntry = null!;
    private Node nodeRedPoint = null!;
    private IHomePage _gameHomePage = null!;

    public static void Build(Node node, IHomePage home)
    {
        node.Image(Signpost);
        // Node heights count upwards and canvas heights downwards, so 32 lands on the arrow, whose
        // middle is drawn at -32. The next label, at -19, likewise falls on the hanging board,
        // drawn from 6 to 34.
        node.Child("Name").At(-4, 32).Sized(120, 50).Paragraph("MasterRoad.Title", TextStyles.Small.On(Wood));
        node.Child("Soon").At(0, -19).Sized(122, 26).Text("MasterRoad.ComingSoon", TextStyles.Small.Sized(17));
        var redDot = node.Child("RedDot").At(54, 60).RedDot();
        node.Add(new MasterRoadEntry { btnEntry = node.Pressable(), nodeRedPoint = redDot, _gameHomePage = home });
    }

    protected override void OnCreated()
    {
        btnEntry.AddButtonClick(OnClick, this);
        // The event tells only of later changes, so the dot needs this first update.
        UpdateUI();
        MasterRoadSystem.Instance.OnRoadInfoChanged += UpdateUI;
    }

    /// <summary>
    /// The system's event would otherwise keep this entry reachable and go on calling UpdateUI
    /// after the node is gone.
    /// </summary>
    protected override void OnDestroyed() => MasterRoadSystem.Instance.OnRoadInfoChanged -= UpdateUI;

    /// <summary>
    /// One stop in the state CanGet is enough to show the dot; claiming the last such stop raises
    /// the event and hides it.
    /// </summary>
    private void UpdateUI() => nodeRedPoint.IsActive = MasterRoadSystem.Instance.HasAnyCanGetReward;

    private void OnClick() => GameLogEventManager.Instance.LogHomePageHandle("click_master_road", _gameHomePage.from);
}
