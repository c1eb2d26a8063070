namespace Tarnwick.Content.Screens.Kit;

/// <summary>
/// Words that place and adjust an element; each returns it, so they chain. A new element fills its parent, or takes its
/// turn if the parent is a row, a column or a grid.
/// </summary>
public static class Placing
{
    extension<T>(T element)
        where T : ISceneMember
    {
        /// <summary>
        /// Pins it to a place of its parent, <paramref name="x"/> and <paramref name="y"/> inward from an edge,
        /// else right and up.
        /// </summary>
        /// <remarks>On an axis without a size it takes its content's.</remarks>
        public T At(Anchor place, float x = 0, float y = 0) => element.Boxed(box =>
        {
            box.AnchorMin = box.AnchorMax = box.Pivot = place.Share;
            box.AnchoredPosition = new Vector2(place.Share.X == 1 ? -x : x, place.Share.Y == 1 ? -y : y);
            (box.Floats, box.FitsWidth, box.FitsHeight) = (true, box.Size.X <= 0, box.Size.Y <= 0);
        });

        /// <summary>
        /// Fills its parent but for a margin: <c>8</c>, <c>(across, down)</c> or <c>(left, top, right, bottom)</c>.
        /// </summary>
        public T Inset(Insets margin = default) => element.Span(Vector2.Zero, Vector2.One, margin);

        /// <summary>Runs along one side of its parent, so thick.</summary>
        public T Along(Anchor side, float thickness, Insets margin = default) => side switch
        {
            Anchor.Top => element.Span(Vector2.UnitY, Vector2.One, margin with { Bottom = -margin.Top - thickness }),
            Anchor.Bottom => element.Span(Vector2.Zero, Vector2.UnitX, margin with { Top = -margin.Bottom - thickness }),
            Anchor.Left => element.Span(Vector2.Zero, Vector2.UnitY, margin with { Right = -margin.Left - thickness }),
            Anchor.Right => element.Span(Vector2.UnitX, Vector2.One, margin with { Left = -margin.Right - thickness }),
            _ => throw new ArgumentException($"{side} is not a side.", nameof(side)),
        };

        /// <summary>Covers a part of its parent, given as shares from the bottom left, but for a margin.</summary>
        public T Span(Vector2 min, Vector2 max, Insets margin = default) => element.Boxed(box =>
        {
            (box.AnchorMin, box.AnchorMax, box.Size) = (min, max, -margin.Total);
            (box.Floats, box.FitsWidth, box.FitsHeight) = (true, false, false);
            box.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - (margin.Total * box.Pivot);
        });

        public T Sized(float width, float height) => element.Wide(width).High(height);

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Sets its width in a layout or at a pin; 0 leaves it to the layout.</summary>
        public T Wide(float width) => element.Boxed(box => (box.Size, box.FitsWidth) = (box.Size with { X = width }, false));

        public T High(float height) => element.Boxed(box => (box.Size, box.FitsHeight) = (box.Size with { Y = height }, false));

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Grow(float share = 1) => element.Boxed(box => box.Grow = share);

        /// <summary>Lays its children out from the top down.</summary>
        public T AsColumn(float gap = Theme.Gap, Insets padding = default, Anchor align = Anchor.Top) =>
            element.With(new StackLayout { IsVertical = true, Gap = gap, Padding = padding, Alignment = align });

        public T AsRow(float gap = Theme.Gap, Insets padding = default, Anchor align = Anchor.Left) =>
            element.With(new StackLayout { Gap = gap, Padding = padding, Alignment = align });

        /// <summary>Changes the layout that it already has.</summary>
        public T Spaced(float? gap = null, Insets? padding = null, Anchor? align = null)
        {
            var layout = element.Object.Require<Layout>();
            (layout.Gap, layout.Padding, layout.Alignment) =
                (gap ?? layout.Gap, padding ?? layout.Padding, align ?? layout.Alignment);
            return element;
        }

        public T Named(string name)
        {
            element.Object.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Object.SetActive(false);
            return element;
        }

        /// <summary>Adds a component to its object.</summary>
        public T With(Component component)
        {
            element.Object.Add(component);
            return element;
        }

        public T Tinted(Color color)
        {
            element.Object.Require<Graphic>().Color = color;
            return element;
        }

        /// <summary>Lets the pointer through it and all under it.</summary>
        public T Untouchable() => element.With(new CanvasGroup { BlocksPointer = false });

        public T Masked() => element.With(new Mask());

        private T Boxed(Action<Box> change)
        {
            change(Box.Of(element.Object));
            return element;
        }
    }
}
