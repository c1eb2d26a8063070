namespace Tarnwick.Content.Screens.Kit;

/// <summary>Words that add what holds other elements. The parent is any object, or any component of it.</summary>
public static class Containers
{
    /// <summary>What a window's title leaves free on each side, for a close button.</summary>
    private const float CornerRoom = 80;

    extension(ISceneMember parent)
    {
        /// <summary>A canvas over the whole window.</summary>
        public SceneObject Screen(string name, int order = 0) => parent.Area(name).With(new Canvas { Order = order });

        /// <summary>An empty box.</summary>
        public SceneObject Area(string name = "Area") => parent.Object.AddChild(name).With(new Box());

        /// <summary>Takes up the room left in a row or column.</summary>
        public SceneObject Spacer() => parent.Area("Spacer").Grow();

        public SceneObject Column(float gap = Theme.Gap, Insets padding = default, Anchor align = Anchor.Top) =>
            parent.Area("Column").AsColumn(gap, padding, align);

        public SceneObject Row(float gap = Theme.Gap, Insets padding = default, Anchor align = Anchor.Left) =>
            parent.Area("Row").AsRow(gap, padding, align);

        /// <param name="columns">0 for as many as fit.</param>
        public SceneObject Grid(float cellWidth, float cellHeight, int columns = 0, float gap = 4) => parent.Area("Grid")
            .With(new GridLayout { Cell = new(cellWidth, cellHeight), Columns = columns, Gap = gap, Alignment = Anchor.Top });

        /// <summary>Dims all behind it and keeps pointer and keys from it: the ground of a modal screen.</summary>
        public SceneObject Shade(string name = "Shade") => parent.Surface(name, null).Tinted(Theme.Shade).Inset();

        /// <summary>An unseen area that takes the pointer.</summary>
        public SceneObject Blocker(string name = "Blocker") => parent.Surface(name, null).Tinted(Color.Clear);

        /// <summary>A column on framed leather.</summary>
        public SceneObject Panel(string name = "Panel") => parent.Surface(name, Plates.Panel).AsColumn(padding: (34, 28, 34, 32));

        /// <summary>A column on parchment. Text added under it is written in ink.</summary>
        public SceneObject Page(string name = "Page") => parent.Surface(name, Plates.Parchment).AsColumn(padding: (28, 22));

        /// <summary>A small column on plain leather.</summary>
        public SceneObject Card(string name = "Card") => parent.Surface(name, Plates.Card).AsColumn(4, (14, 10));

        /// <summary>A hollow, with no layout.</summary>
        public SceneObject Well(string name = "Well") => parent.Surface(name, Plates.Well);

        /// <summary>A column on a soft dark patch, for text over the world. The pointer passes through it.</summary>
        public SceneObject Smoke(string name = "Smoke") => parent.Picture(Plates.Smoke).Named(name).AsColumn(4, (28, 16)).Object;

        /// <summary>A titled panel in the middle of its parent, as high as its content unless a height is given.</summary>
        public SceneObject Window(string title, float width, float height = 0)
        {
            var window = parent.Panel("Window").Sized(width, height).At(Anchor.Center);
            window.Title(title).Sized(width - (2 * CornerRoom), 40);
            window.Rule();
            return window;
        }

        /// <summary>
        /// A list that scrolls; rows go under its <see cref="ScrollView.Content"/>. Give it a height, or let it
        /// grow.
        /// </summary>
        public ScrollView Scroll(string name = "List", float gap = 4)
        {
            var list = parent.Blocker(name).AsRow(2);
            var viewport = list.Area("Viewport").Grow().Masked();
            var content = Box.Of(viewport.Column(gap).Named("Content").Span(Vector2.UnitY, Vector2.One));
            (content.Pivot, content.FitsHeight) = (new Vector2(0.5f, 1), true);

            var bar = list.Blocker("Scrollbar").Wide(20).Hidden();
            bar.Picture(Plates.Groove).Inset((6, 0));
            var thumb = bar.Picture(Plates.Thumb).Named("Thumb").Inset((4, 0));
            return list.Add(new ScrollView
            {
                Viewport = Box.Of(viewport),
                Content = content,
                Bar = bar.Add(new Scrollbar { Thumb = thumb.Box, Navigable = false }),
            });
        }

        private SceneObject Surface(string name, Sprite? sprite) =>
            parent.Area(name).With(new Image { Sprite = sprite, BlocksPointer = true });
    }
}
