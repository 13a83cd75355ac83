namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>Arranges pieces of scenery. Each piece has its origin where it meets the ground.</summary>
public static class Staging
{
    extension(Random random)
    {
        public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    extension(SKCanvas canvas)
    {
        /// <summary>Draws a piece, unless it lies outside the part of the sea that is being painted.</summary>
        public void Put(Sprite piece, float x, float y, float scale = 1, float turn = 0, bool mirrored = false)
        {
            using var place = canvas.At(x, y, scale, turn, mirrored);
            if (!canvas.QuickReject(SKRect.Inflate(piece.Bounds, 30, 30)))
                piece.Draw(canvas);
        }

        /// <summary>Draws something small that lies flat on the floor, with its shadow.</summary>
        public void Lay(Sprite piece, float x, float y, float scale, float turn = 0)
        {
            canvas.Glow(x, y + scale * 20, scale * 56, 0xFF503C48, 0.4f, scale * 20);
            using var place = canvas.At(x, y);
            canvas.Scale(1, 0.82f);
            canvas.Put(piece, 0, 0, scale, turn);
        }

        /// <summary>Calls back for places about this far apart across the sea, leaving the middle clear.</summary>
        public void Scatter(float spacing, float clearing, int seed, Action<float, Random> draw)
        {
            var random = new Random(seed);
            for (var x = -Sea.Edge; x < Sea.Edge + spacing; x += spacing)
            {
                var place = x + random.Between(-0.35f, 0.35f) * spacing;
                if (Math.Abs(place) >= clearing)
                    draw(place, random);
            }
        }
    }

    extension(Sprite piece)
    {
        public Sprite Resized(float scale, bool mirrored = false)
        {
            var bounds = SKMatrix.CreateScale(mirrored ? -scale : scale, scale).MapRect(piece.Bounds);
            return new Sprite(piece.Name, bounds, canvas => canvas.Put(piece, 0, 0, scale, 0, mirrored)) { Bleed = piece.Bleed * scale };
        }

        /// <summary>The piece as it looks through some depth of water.</summary>
        public Sprite Veiled(SKColor water, float share, float blur = 0) => new(piece.Name, piece.Bounds, canvas =>
        {
            using (canvas.Hazed(water, share, blur))
                piece.Draw(canvas);
        })
        { Bleed = piece.Bleed + 3 * blur };
    }

    /// <summary>Several pieces as one, from back to front.</summary>
    public static Sprite Cluster(params (Sprite Piece, float X, float Y)[] pieces)
    {
        var bounds = pieces.Select(at => SKMatrix.CreateTranslation(at.X, at.Y).MapRect(at.Piece.Bounds)).Aggregate(SKRect.Union);
        return new Sprite("Cluster", bounds, canvas => Array.ForEach(pieces, at => canvas.Put(at.Piece, at.X, at.Y))) { Bleed = 2 };
    }
}
