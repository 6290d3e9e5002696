namespace Brackenmoor.Content.Screens.Kit;

/// <summary>Says where a widget goes and how it looks, in a chain. Offsets have y up.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Pins the widget's landmark to the same landmark of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.Offset = new Vector2(x, y);
            return widget;
        }

        /// <summary>Pins the widget outside its parent, on the side of the landmark.</summary>
        public T Beside(Vector2 anchor, float x = 0, float y = 0) =>
            widget.At(anchor, x, y).About(Vector2.One - anchor);

        public T About(Vector2 pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Fills the parent, but for a margin at the sides and one at the top and bottom.</summary>
        public T Stretched(float across = 0, float down = 0)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre);
            return widget.Sized(-2 * across, -2 * down);
        }

        /// <summary>Makes a strip across the parent's top, middle or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            widget.At(anchor, 0, y).Sized(-2 * margin, height);
            (widget.AnchorMin, widget.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            return widget;
        }

        public T Rounded(float radius = 999)
        {
            widget.CornerRadius = radius;
            return widget;
        }

        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Show(false);
            return widget;
        }

        /// <summary>Keeps pointer and hotkeys from everything behind it.</summary>
        public T Modal()
        {
            widget.IsModal = true;
            return widget;
        }

        /// <summary>Eases into place whenever it is shown.</summary>
        public T Entering(float startScale = 0.94f, float seconds = 0.18f) =>
            widget.With(new Entrance { StartScale = startScale, Seconds = seconds });

        public T Pulsing(float swell = 0.06f) => widget.With(new Pulse { Swell = swell });

        /// <summary>Hides itself once it has been in view for so long.</summary>
        public T Fleeting(float seconds = 12) =>
            widget.With(new TimedDestroyer { DestroyType = TimedDestroyer.DType.Disable, DestroyTime = seconds });

        /// <summary>Fades out while the player reads a mission's sign, which it could stand over.</summary>
        public T GivingWayToSigns() => widget.With(new GivesWayToSigns());

        public T With(Component component)
        {
            widget.Owner.Add(component);
            return widget;
        }
    }

    public static T Tinted<T>(this T image, Colour colour)
        where T : Image
    {
        image.Colour = colour;
        return image;
    }

    public static T Edged<T>(this T image, Colour colour, float width = 1)
        where T : Image
    {
        (image.BorderColour, image.BorderWidth) = (colour, width);
        return image;
    }

    /// <summary>Gives a panel, row or button the theme's dark, rounded, softly shadowed look.</summary>
    public static T OnPanel<T>(this T image)
        where T : Image
    {
        (image.ShadowSize, image.TakesPointer) = (8, true);
        return image.Tinted(Theme.Panel).Edged(Theme.Edge).Rounded(Theme.PanelRadius);
    }

    /// <summary>Lets clicks through, as a mere read-out should.</summary>
    public static T Untouchable<T>(this T widget)
        where T : Widget
    {
        widget.TakesPointer = false;
        return widget;
    }

    public static Row Padded(this Row row, float across, float down)
    {
        row.Padding = new Vector2(across, down);
        return row;
    }

    public static Row Aligned(this Row row, Vector2 alignment)
    {
        row.Alignment = alignment;
        return row;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    public static Label Bold(this Label label)
    {
        label.Weight = FontWeight.Bold;
        return label;
    }

    /// <summary>Makes running text of a label: lighter, and broken into lines of a width.</summary>
    public static Label Wrapped(this Label label, float width, float height = 0)
    {
        (label.Wraps, label.Weight) = (true, FontWeight.Medium);
        return label.Sized(width, height);
    }

    public static Label Shadowed(this Label label)
    {
        label.HasShadow = true;
        return label;
    }
}
