namespace Tidepool.Game.Look.Kit;

/// <summary>Buttons, all of which answer a press. A caption is a localisation key; an icon is a glyph or any sprite.</summary>
public static class ButtonKit
{
    extension(Node node)
    {
        /// <summary>A wide button, 280 × 84 unless the node has a size. Without a key, code supplies the caption.</summary>
        public GlossyButton Button(SKColor hue, string? key = null, Glyph? icon = null)
        {
            var size = node.SizeOr(280, 84);
            var textSize = CaptionSize(size.Y);
            var iconSize = MathF.Round(Math.Min(textSize * 1.4f, size.Y * 0.7f));
            var content = node.Child("Content").Stretch().Row(textSize / 4);
            var image = content.Child("Icon").Icon(null, iconSize);
            var room = size.X - size.Y / 2 - (icon is null ? 0 : iconSize);
            var caption = content.Child("Caption").Sized(0, size.Y).Label(TextStyles.Value.Sized(textSize).On(hue)).Snug(room);
            return node.Glossy(color => ButtonArt.Wide(color, size.X, size.Y), hue, icon, image, caption.Translated(key));
        }

        /// <summary>A round button, 68 across unless the node has a size.</summary>
        public GlossyButton RoundButton(SKColor hue, Glyph icon, string? key = null)
        {
            var size = node.SizeOr(68, 68).X;
            return node.Pictured(color => ButtonArt.Round(color, size), hue, icon, size * 0.68f, key, TextStyles.Small.OnSea());
        }

        public GlossyButton CloseButton() => node.RoundButton(Palette.Coral, Glyphs.Close);

        /// <summary>A round button in a ring, with its caption beneath, for the dock or a panel.</summary>
        public GlossyButton DockButton(SKColor hue, Glyph icon, string? key = null)
        {
            var size = node.SizeOr(82, 82).X;
            node.Image(ButtonArt.Socket(size, size, size / 2));
            return node.Pictured(color => ButtonArt.Round(color, size), hue, icon, size * 0.68f, key, TextStyles.Small);
        }

        /// <summary>A square button in a ring, with its caption beneath, for the dock or a panel.</summary>
        public GlossyButton TileButton(SKColor hue, Glyph icon, string? key = null)
        {
            var size = node.SizeOr(100, 82);
            node.Image(ButtonArt.Socket(size.X, size.Y, size.Y / 3));
            return node.Pictured(color => ButtonArt.Tile(color, size.X, size.Y), hue, icon, size.Y * 0.8f, key, TextStyles.Small);
        }

        /// <summary>A picture on a cream disc with its caption beneath, for the sides of the home page.</summary>
        public GlossyButton SideEntry(Sprite icon, string? key = null)
        {
            var size = node.SizeOr(92, 92).X;
            var entry = node.Pictured(_ => PanelArt.Disc, Palette.Rim, icon, size * 0.68f, key, TextStyles.Small.OnSea());

            // Closer and narrower than on the dock, since the edge of the window is near.
            entry.Caption.Node.At(0, -20).Width = size * 1.45f;
            return entry;
        }

        /// <summary>Makes a button of whatever the node shows.</summary>
        public Button Pressable() => node.Pressable(new Button());

        internal T Pressable<T>(T button)
            where T : Button
        {
            node.Add(button);
            node.Add<ScaleableButton>();
            return button;
        }

        private GlossyButton Pictured(Func<SKColor, Sprite> face, SKColor hue, Glyph icon, float iconSize, string? key, TextStyle style)
        {
            var image = node.Child("Content").Stretch().Row(0).Child("Icon").Icon(null, MathF.Round(iconSize));
            var caption = node.Child("Caption").Pin(Anchor.Bottom, 0, -32).Sized(node.Width * 1.62f, 34).Label(style);
            return node.Glossy(face, hue, icon, image, caption.Translated(key));
        }

        private GlossyButton Glossy(Func<SKColor, Sprite> face, SKColor hue, Glyph? glyph, Image icon, Label caption)
        {
            var button = new GlossyButton(face) { Face = node.Add<Image>(), Content = icon.Node.Parent!, Icon = icon, Caption = caption };
            (button.Hue, button.Glyph) = (hue, glyph);
            return node.Pressable(button);
        }
    }

    private static float CaptionSize(float buttonHeight) => buttonHeight switch
    {
        >= 104 => TextStyles.Display.Size,
        >= 92 => TextStyles.Heading.Size,
        >= 68 => TextStyles.Value.Size,
        >= 44 => TextStyles.Body.Size,
        _ => TextStyles.Small.Size,
    };
}
