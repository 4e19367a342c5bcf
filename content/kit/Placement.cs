/*
 * Adds chainable layout methods to scene objects. The At family passes through Anchored, which
 * ties the piece to one point of its parent and sets its offset from there. Filling instead
 * spreads the anchors over the whole parent, and Sized brings spread anchors back together. They
 * write to the same rectangle, so where two of them set the same value, the later call wins.
 */
namespace Gloomrun.Content;

/// <summary>Says where a piece of UI goes in its parent. Distances run to the piece's centre.</summary>
public static class Placement
{
    /// <summary>
    /// Generic so that a chain keeps the exact type, such as a widget of a button, and not just
    /// SceneObject.
    /// </summary>
    extension<T>(T piece) where T : SceneObject
    {
        /// <summary>From the parent's centre, y up.</summary>
        public T At(float x, float y) => piece.Anchored(0.5f, 0.5f, x, y);

        // Distances inwards are positive on all sides, so those from the top and right are negated
        // here: AtTop(205) becomes an offset of (0, -205).
        public T AtTop(float down, float x = 0) => piece.Anchored(0.5f, 1, x, -down);

        public T AtBottom(float up, float x = 0) => piece.Anchored(0.5f, 0, x, up);

        public T AtLeft(float inwards, float y = 0) => piece.Anchored(0, 0.5f, inwards, y);

        public T AtRight(float inwards, float y = 0) => piece.Anchored(1, 0.5f, -inwards, y);

        public T AtTopLeft(float inwards, float down) => piece.Anchored(0, 1, inwards, -down);

        public T AtTopRight(float inwards, float down) => piece.Anchored(1, 1, -inwards, -down);

        public T AtBottomLeft(float inwards, float up) => piece.Anchored(0, 0, inwards, up);

        public T AtBottomRight(float inwards, float up) => piece.Anchored(1, 0, -inwards, up);

        public T Sized(float width, float height)
        {
            var rect = piece.UiRect;
            // Size is meant for a piece tied to a single point. A stretched one is first tied to
            // its parent's centre, which ends its filling, while a piece already placed by At or
            // AtTop keeps its anchor.
            if (rect.AnchorMin != rect.AnchorMax) rect.AnchorAt(new Vector2(0.5f));
            rect.Size = new Vector2(width, height);
            return piece;
        }

        /// <summary>Fills the parent but for a margin, and follows its size.</summary>
        public T Filling(float margin = 0) => piece.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom)
        {
            var rect = piece.UiRect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
            // The size is what the parent has less the margins, and the offset moves the centre by
            // half their difference. Margins of 740 above and 840 below give an extra height of
            // -1580 and a shift of 50 up. This counts on the centred pivot set above.
            rect.ExtraSize = -new Vector2(left + right, top + bottom);
            rect.AnchorOffset = new Vector2(left - right, bottom - top) / 2;
            return piece;
        }

        /// <summary>Makes another point than the centre the one that is placed, turned and scaled about; (0, 0) is bottom left.</summary>
        public T Pivoted(float x, float y)
        {
            // Placement then runs to this point: with (0.5, 1), AtTop(0) puts the piece's top
            // edge, not its middle, on the parent's top.
            piece.UiRect.Pivot = new Vector2(x, y);
            return piece;
        }

        public T Scaled(float scale)
        {
            // Replaces the scale on all three axes, so a second call does not multiply the first.
            piece.LocalScale = new Vector3(scale);
            return piece;
        }

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            piece.LocalRotation = Turn.Euler(0, 0, degrees);
            return piece;
        }

        public T Named(string name)
        {
            piece.Name = name;
            return piece;
        }

        private T Anchored(float anchorX, float anchorY, float x, float y)
        {
            piece.UiRect.AnchorAt(new Vector2(anchorX, anchorY));
            piece.UiRect.AnchorOffset = new Vector2(x, y);
            return piece;
        }
    }
}
