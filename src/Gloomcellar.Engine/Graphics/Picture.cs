namespace Gloomcellar.Engine;

public enum PictureMode
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Fit,
    Stretch,

    /// <summary>The corners keep their size and the rest stretches; see <see cref="Picture.Border"/>.</summary>
    Sliced,

    /// <summary>Repeated at its own size from the top left corner.</summary>
    Tiled,
}

/// <summary>The way a picture appears as its fill amount rises.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite in its object's rectangle.</summary>
public sealed class Picture(Sprite? sprite = null) : Graphic, IMeasurable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
            }
        }
    } = sprite;

    public PictureMode Mode { get; init; }

    /// <summary>The part of a sliced sprite that does not stretch, in the sprite's own units.</summary>
    public Insets Border { get; init; }

    /// <summary>The size of one unit of the sprite in the object's space, for its natural size, slices and tiles.</summary>
    public float UnitSize { get; init; } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Blend.Clamp01(value); } = 1;

    // Whether the tiles were opaque throughout when it last drew them.
    private bool drewOpaqueTiles;

    public override bool TellsLook(out GraphicLook look)
    {
        look = new GraphicLook(What: Sprite, Measures: new Vector4(FillAmount, 0, 0, 0));
        return true;
    }

    /// <summary>Tiles of an opaque sprite fill the whole rectangle.</summary>
    internal override (Rect Wide, Rect Tall)? Covering =>
        Mode == PictureMode.Tiled && FillAmount >= 1 && Sprite is not null && drewOpaqueTiles ? (Object.Rect, Object.Rect) : null;

    // Tiles fill the rectangle and no more: only the smoothed edge may go a little past it.
    internal override float PixelsPastBounds => Mode == PictureMode.Tiled ? 2 : base.PixelsPastBounds;

    private Vector2 NaturalSize => Sprite is null ? default : Scene.Assets.SizeOf(Sprite) * UnitSize;

    public Vector2 Measure(float maxWidth)
    {
        var size = NaturalSize;
        if (Mode != PictureMode.Fit || size == default)
        {
            return size;
        }

        var width = Object.PreferredWidth ?? MathF.Min(maxWidth, size.X * (Object.PreferredHeight ?? size.Y) / size.Y);
        return size * (width / size.X);
    }

    public override void Draw(Painter painter)
    {
        drewOpaqueTiles = false;
        if (Sprite is null || FillAmount <= 0)
        {
            return;
        }

        var area = Mode == PictureMode.Fit ? Fitted(Object.Rect) : Object.Rect;
        using var clip = FillAmount < 1 ? ClipToFill(painter, area) : default;
        switch (Mode)
        {
            case PictureMode.Sliced:
                painter.DrawSliced(Sprite, area, Border, UnitSize);
                break;
            case PictureMode.Tiled:
                drewOpaqueTiles = painter.DrawTiled(Sprite, area, NaturalSize);
                break;
            default:
                painter.DrawSprite(Sprite, area);
                break;
        }
    }

    private Rect Fitted(Rect room)
    {
        var size = NaturalSize;
        return size == default ? room : Rect.Around(room.Center, size * MathF.Min(room.Width / size.X, room.Height / size.Y));
    }

    private Painter.Scope ClipToFill(Painter painter, Rect area)
    {
        var hidden = area.Size * (1 - FillAmount);
        return FillDirection switch
        {
            FillDirection.Right => painter.Clip(area.Inset(new Insets(0, 0, Right: hidden.X, 0))),
            FillDirection.Left => painter.Clip(area.Inset(new Insets(Left: hidden.X, 0, 0, 0))),
            FillDirection.Up => painter.Clip(area.Inset(new Insets(0, Top: hidden.Y, 0, 0))),
            FillDirection.Down => painter.Clip(area.Inset(new Insets(0, 0, 0, Bottom: hidden.Y))),
            FillDirection.Clockwise => painter.ClipSector(area, FillAmount),
            _ => painter.ClipSector(area, -FillAmount),
        };
    }
}
