namespace Gloomcellar.Engine;

/// <summary>A voice's place in its sound. The mixer calls it under its lock, so nothing here may take long.</summary>
internal interface IPlayhead
{
    bool Loops { get; }
    bool IsOver { get; }

    /// <summary>Writes the next frames over a block of silence, without moving on. Called only while they are heard.</summary>
    void Peek(Span<Vector2> block);

    void Advance(int frames);
}
