using Microsoft.Extensions.Time.Testing;

namespace Gloomcellar.Testing;

/// <summary>An empty scene with a screen canvas, a virtual clock and a data folder of its own, driven frame by frame.</summary>
public sealed class TestScene : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomcellar-test-");

    public TestScene(int seed = 1, string language = "en")
    {
        var log = new Log();
        log.Written += (level, message) => Logged.Add((level, message));
        Platform = new HeadlessPlatform(folder.FullName) { Clock = Clock, Language = language };
        Scene = new Scene(Platform, log, new RandomSource(seed));
        Screen = Scene.Add(Nodes.Node(new ScreenCanvas())).Object;
    }

    public FakeTimeProvider Clock { get; } = new();
    public HeadlessPlatform Platform { get; }
    public Scene Scene { get; }
    public SceneObject Screen { get; }
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    public T Add<T>(T component) where T : Component => Scene.Add(Nodes.Node(component));

    /// <summary>Puts a tree on the screen and lays it out.</summary>
    public T Show<T>(T node) where T : INode
    {
        Screen.AddChild(node);
        Scene.UpdateLayout();
        return node;
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            Scene.RunFrame();
        }
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds / FrameClock.Step));

    public Vector2 CenterOf(INode node) => Scene.Camera.CanvasRect(node.Object).Center;

    public void MoveTo(Vector2 canvasPoint) => Send(input => input.MovePointer(canvasPoint));

    public void Press() => Send(input => input.Press());

    public void Release() => Send(input => input.Release());

    public void PressKey(Key key) => Send(input => input.PressKey(key));

    public void Click(INode node) => Click(CenterOf(node));

    public void Click(Vector2 canvasPoint)
    {
        MoveTo(canvasPoint);
        Press();
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MoveTo(from);
        Press();
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        }

        Release();
    }

    /// <summary>Reports input and runs the frame in which it takes effect.</summary>
    public void Send(Action<Input> report)
    {
        report(Scene.Input);
        RunFrames();
    }

    /// <summary>The scene as it stands, one pixel to a canvas unit unless the viewport was resized.</summary>
    public RasterSurface Render()
    {
        var surface = new RasterSurface((int)Scene.Viewport.PixelSize.X, (int)Scene.Viewport.PixelSize.Y);
        Scene.Draw(surface.Canvas);
        return surface;
    }

    public void Dispose()
    {
        Scene.Dispose();
        folder.Delete(recursive: true);
    }
}
