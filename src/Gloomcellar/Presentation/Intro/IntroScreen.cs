using KOB.Views;

namespace KOB;

/// <summary>The opening story: a picture and a text to a page, turned by clicks. It destroys itself once it is hidden.</summary>
/// <param name="texts">The pages' text keys. A picture without a text, or a text without a picture, makes no page.</param>
/// <param name="canvasGroup">The opacity of everything but the overlay.</param>
/// <param name="nextPageOverlay">Covers the page while it is turned.</param>
/// <param name="overlay">Covers the window while the screen comes and goes.</param>
public sealed partial class IntroScreen(
    AssetReference<Sprite>[] spriteAssets,
    string[] texts,
    IntroScreenPage currentPage,
    CanvasGroup canvasGroup,
    CanvasGroup nextPageOverlay,
    CanvasGroup overlay) : View
{
    private AssetLoad<Sprite>[] loadOps = [];
    private int numLoaded;
    private Sprite?[] images = [];
    private Localizer? localizer;
    private Tweener? pageTurn;

    /// <summary>Raised once, as the screen begins to close after the last page.</summary>
    public event Action? OnFinished;

    public int PageIndex { get; private set; }

    private bool HasPage => PageIndex < Math.Min(images.Length, texts.Length);

    /// <summary>Starts loading the pictures. The page is black until all of them are there.</summary>
    public void Init()
    {
        ReleasePictures();
        images = new Sprite?[spriteAssets.Length];
        numLoaded = 0;
        currentPage.Image.Color = Color.Black;
        loadOps = [.. spriteAssets.Select((asset, page) => Scene.Assets.LoadAsync(asset, load => HandleLoaded(page, load)))];
    }

    /// <summary>Turns the page without waiting for the last turn to end; after the last page, closes the screen.</summary>
    public void Continue()
    {
        if (IsClosing)
        {
            return;
        }

        PageIndex++;
        if (HasPage)
        {
            pageTurn?.Kill();
            pageTurn = TurnPageSequence;
        }
        else
        {
            Close();
            OnFinished?.Invoke();
        }
    }

    public bool AllSpritesLoaded() => Array.TrueForAll(loadOps, load => load.IsDone);

    /// <summary>Waits for the pictures and then fills the page.</summary>
    public IEnumerator<Wait> LoadAssetsAndInit()
    {
        Log.Info("Wait for init");
        while (numLoaded < loadOps.Length)
        {
            Log.Info($"numLoaded: {numLoaded}, loadOps: {loadOps.Length}");
            yield return Wait.EndOfFrame;
        }

        Log.Info("Wait complete");
        FillPage();
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        OnHide += _ => Object.Destroy();
        (canvasGroup.Alpha, overlay.Alpha, nextPageOverlay.Alpha) = (0, 1, 0);
    }

    protected override void OnDestroyed() => ReleasePictures();

    private void HandleLoaded(int page, AssetLoad<Sprite> load)
    {
        images[page] = load.Asset;
        if (++numLoaded == images.Length)
        {
            Setup();
        }
    }

    private void Setup()
    {
        currentPage.Image.Color = Color.White;
        FillPage();
    }

    // Not always the first page: restoring the window in the middle of the story loads the pictures again.
    private void FillPage()
    {
        if (HasPage)
        {
            var text = this.FindAndAssignIfNull(ref localizer).Localize(texts[PageIndex]);
            currentPage.SetValues(new IntroScreenPage.Config(images[PageIndex], text));
        }
    }

    private void ReleasePictures() => Array.ForEach(loadOps, load => load.Release());
}
