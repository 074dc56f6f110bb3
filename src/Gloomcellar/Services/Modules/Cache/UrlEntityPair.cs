using Tamrel.Various;

namespace Tamrel.Cache;

/// <summary>A cached file under its address.</summary>
public sealed class UrlEntityPair : StringObjectPair<CacheEntity>;
