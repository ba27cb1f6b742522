/*
 * Pairs two reassignable fields and, unlike the standard Tuple, compares by reference.
 */
namespace Tessark.Collections.Generic;

/// <summary>A mutable pair.</summary>
public class Tuple<TItem1, TItem2>(TItem1 item1, TItem2 item2)
{
    public TItem1 item1 = item1;
    public TItem2 item2 = item2;

    public override string ToString() => $"(item1={item1}, item2={item2})";
}
