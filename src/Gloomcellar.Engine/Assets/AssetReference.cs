namespace Gloomcellar.Engine;

/// <summary>Something to be loaded when it is needed; see <see cref="AssetStore.LoadAsync"/>.</summary>
/// <param name="Load">Fetches the asset, or gives none when it cannot be had.</param>
public sealed record AssetReference<T>(Func<AssetStore, T?> Load) where T : class;

public static class AssetReference
{
    public static AssetReference<Template<T>> To<T>(Template<T> template) where T : INode => new(_ => template);

    public static AssetReference<Sprite> To(Sprite sprite) => new(assets => assets.ArtOf(sprite) is null ? null : sprite);
}

/// <summary>A load under way, and then the hold on what it loaded.</summary>
public sealed class AssetLoad<T> where T : class
{
    public bool IsDone { get; private set; }

    /// <summary>None until the load is done, when it has failed, and after the release.</summary>
    public T? Asset { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Lets go of the asset. A load that is still under way is dropped and never reports.</summary>
    public void Release()
    {
        IsReleased = true;
        Asset = null;
    }

    internal void Complete(T? asset)
    {
        IsDone = true;
        Asset = asset;
    }
}
