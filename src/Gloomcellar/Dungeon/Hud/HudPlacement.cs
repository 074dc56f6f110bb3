namespace KOB;

/// <summary>Places the HUD's bars: as long as their parent but for margins, and of a fixed thickness across.</summary>
public static class HudPlacement
{
    extension<T>(T node) where T : INode
    {
        /// <summary>A standing bar at a point across the parent (0 left, 1 right), from a margin below its top to one above its foot.</summary>
        public T Upright(float width, float across, float top, float bottom, float x = 0)
        {
            node.Anchored(new Vector2(across, 0), new Vector2(across, 1)).Pivoted(new Vector2(across, 0.5f)).Wide(width);
            node.Object.SizeDelta = new Vector2(width, -(top + bottom));
            node.Object.Position = new Vector2(x, (bottom - top) / 2);
            return node;
        }

        /// <summary>A lying bar at a point up the parent (0 foot, 1 top), from a margin at its left to one at its right.</summary>
        public T Lying(float height, float up, float left, float right, float y = 0)
        {
            node.Anchored(new Vector2(0, up), new Vector2(1, up)).Pivoted(new Vector2(0.5f, up)).Tall(height);
            node.Object.SizeDelta = new Vector2(-(left + right), height);
            node.Object.Position = new Vector2((left - right) / 2, y);
            return node;
        }
    }
}
