namespace VORN.Helpers;

/// <summary>A pair that the JSON mapper can read and write, as an object with the members Key and Value.</summary>
public struct KeyValuePair<K, V>(K k, V v)
{
    public K Key = k;
    public V Value = v;
}
