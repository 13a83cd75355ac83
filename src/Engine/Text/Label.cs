using Tidepool.Engine.Text.Layout;

namespace Tidepool.Engine.Text;

/// <summary>Shows text in its node's rectangle. A side of no length sets no limit. Text is shaped only when needed.</summary>
public partial class Label : Graphic
{
    private ShapedText? _shaped;
    private TextBlock? _block;
    private Vector2 _blockRoom;
    private Sprite? _sprite;

    /// <summary>May hold line feeds and <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> spans.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Change(ref field, value); } = TextStyle.Default;

    /// <summary>Whether long lines are broken at the rectangle's width. Otherwise only a line feed starts a new line.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    public bool ShrinksToFit { get; set => Change(ref field, value); } = true;

    /// <summary>Off for what a player typed, where a tag is just characters.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    private ShapedText Shaped => _shaped ??= ShapeIn(Style);

    private Vector2 Room => new(Limit(Node.Width), Limit(Node.Height));

    private TextBlock Block
    {
        get
        {
            var room = Room;
            if (_block is not null && room == _blockRoom)
                return _block;

            var block = BlockOf(Shaped);
            if (_block is null || !block.LooksLike(_block))
                ForgetSprite();
            _blockRoom = room;
            return _block = block;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length == 0)
            return;

        var area = AreaOf(Block);

        // Text that changes in plain sight must not blink; the many labels of a page that is opening can come a frame late.
        painter.DrawSprite(_sprite ??= Block.ToSprite(isQuick: painter.WasShown), area);
    }

    protected override void OnDestroyed() => ForgetSprite();

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private TextBlock Unshrunk() => Unshrunk(Shaped);

    private TextBlock Unshrunk(ShapedText shaped) => TextBlock.Natural(shaped, Wraps ? Room.X : float.PositiveInfinity);

    private TextBlock BlockOf(ShapedText shaped) => ShrinksToFit ? TextBlock.Fitted(shaped, Room, Wraps) : Unshrunk(shaped);

    private ShapedText ShapeIn(TextStyle style) =>
        new(ReadsTags ? Markup.Parse(Text) : new Markup(Text), style, Stage.Shared<TextLanguage>().Tag);

    private SKRect AreaOf(TextBlock block)
    {
        var rect = Node.Rect.ToPaintRect();
        var left = rect.Left + (rect.Width - block.Size.X) * Style.ShareLeft;
        var top = rect.Top + (rect.Height - block.Size.Y) * Style.ShareAbove;
        return SKRect.Create(left, top, block.Size.X, block.Size.Y);
    }

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        (_shaped, _block) = (null, null);
        ForgetSprite();

        // An object initialiser sets these before the label has a node.
        Node?.InvalidateLayout();
        Node?.Parent?.InvalidateLayout();
    }

    private void ForgetSprite()
    {
        if (_sprite is not null)
            Stage.Rasters.Forget(_sprite);
        _sprite = null;
    }
}
