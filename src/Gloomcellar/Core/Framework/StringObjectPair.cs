/*
 * Holds a key and an object together; either may be null or replaced.
 */
namespace Tamrel.Various;

public class StringObjectPair<T>
{
    public T? Obj { get; set; }
    public string? Key { get; set; }
}
