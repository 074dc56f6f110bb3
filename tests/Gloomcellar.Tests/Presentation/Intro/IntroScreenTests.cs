/*
 * Plays the intro screen in a test scene with clicks and simulated seconds. Open subscribes the
 * counter finishes to OnFinished, then calls Init and Show, and the tests click through the pages.
 * After each turn they read the picture through Image and the text through AssertReads, both of
 * which look the page up in the scene again. The constructor adds the Localizer first, because
 * AssertReads gets its expected text from it.
 */
using KOB;

namespace Gloomcellar.Tests.Presentation.Intro;

public sealed class IntroScreenTests : IDisposable
{
    private static readonly Sprite Gold = new("icons/gold");
    private static readonly Sprite Keys = new("icons/keys");
    private static readonly string[] Texts = ["button_ok", "button_cancel", "popup_info_title"];

    private readonly TestScene test = new();
    private int finishes;

    public IntroScreenTests() => test.Scene.Add(Localizer.Create());

    private Picture Image => test.Scene.Find<IntroScreenPage>()!.Image;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Before each of the four clicks finishes must still be 0, so the last page alone does not end
    /// the intro; its click does. One click has a negative x, so the page must turn there too.
    /// </summary>
    [Fact]
    public void AClickAnywhereTurnsThePageAndTheLastOneFinishesOnce()
    {
        var intro = Open(IntroScreen.Create());
        test.Scene.Viewport.Resize(1920, 1080);
        (string Page, Vector2 Click)[] story =
        [
            ("inheritance", new(540, 260)),
            ("hoard", new(170, 600)),
            ("heroes", new(-900, 1000)),
            ("staff", new(540, 50)),
        ];

        foreach (var (page, click) in story)
        {
            test.RunSeconds(1);
            Assert.Equal((page, 0), (Image.Sprite?.Name, finishes));
            AssertReads($"intro_{page}");
            test.Click(click);
        }

        Assert.Equal(1, finishes);
        // Neither another click nor a direct Continue may raise OnFinished again. The screen gets
        // 1.1 seconds to leave the scene.
        test.Click(story[0].Click);
        intro.Continue();
        test.RunSeconds(1.1);

        Assert.Equal(1, finishes);
        Assert.False(intro.IsAlive());
    }

    [Fact]
    public void QuickClicksSkipAheadAndASparePictureMakesNoPage()
    {
        // Four pictures meet three texts, so there are three pages: two clicks reach Texts[2] and
        // the third finishes, leaving the last Gold unused.
        Open(IntroScreen.Create([Gold, Gold, Keys, Gold], Texts));

        test.Click(Viewport.CanvasSize / 2);
        test.Click(Viewport.CanvasSize / 2);
        test.RunSeconds(1);
        Assert.Equal(Keys, Image.Sprite);
        AssertReads(Texts[2]);

        test.Click(Viewport.CanvasSize / 2);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void ThePageIsBlackUntilThePicturesComeAndABrokenOneStillCounts()
    {
        // A sprite that fails to load ends as null on a white image, yet AllSpritesLoaded becomes
        // true, so a bad picture cannot hold the intro up.
        var intro = Open(IntroScreen.Create([new Sprite("no/such"), Keys], Texts));
        Assert.Equal((Color.Black, false), (Image.Color, intro.AllSpritesLoaded()));

        test.RunSeconds(1);

        Assert.Equal((Color.White, null, true), (Image.Color, Image.Sprite, intro.AllSpritesLoaded()));
        AssertReads(Texts[0]);
    }

    [Fact]
    public void ShownAgainItKeepsItsPage()
    {
        var intro = Open(IntroScreen.Create([Gold, Keys], Texts));
        test.Click(Viewport.CanvasSize / 2);
        test.RunSeconds(1);

        // A second Init and Show must not go back to the first page.
        intro.Init();
        intro.Show();
        test.RunSeconds(1);

        Assert.Equal(Keys, Image.Sprite);
        AssertReads(Texts[1]);
    }

    [Fact]
    public void WithNoPicturesTheFirstClickFinishes()
    {
        Open(IntroScreen.Create([], Texts));

        test.Click(Viewport.CanvasSize / 2);

        Assert.Equal(1, finishes);
    }

    private IntroScreen Open(IntroScreen intro)
    {
        test.Scene.Add(intro).OnFinished += () => finishes++;
        intro.Init();
        intro.Show();
        return intro;
    }

    private void AssertReads(string key)
    {
        var text = test.Scene.Find<Localizer>()!.Localize(key);
        Assert.Contains(text, test.Scene.InPlainSight<Label>().Select(label => label.Text));
        // The text must have reached full size, so callers let time run before they check.
        Assert.Equal(Vector2.One, test.Scene.Find<IntroScreenPage>()!.TextRectTransform.Scale);
    }
}
