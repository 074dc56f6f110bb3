namespace Gloomcellar.Engine;

/// <summary>What a graphic's drawing depends on besides its object: two frames that tell the same look draw the same.</summary>
public readonly record struct GraphicLook(
    object? What = null, object? How = null, Brush Fill = default, Color Line = default, Vector4 Measures = default);
