namespace Tamrel.Cache;

/// <summary>The index of a cache: the files that it holds, in the order that they came.</summary>
public sealed class CacheWrapper
{
    public List<UrlEntityPair> CachedFiles { get; set; } = [];
}
