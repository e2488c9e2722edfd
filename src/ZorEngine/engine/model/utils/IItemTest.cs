namespace ZorEngine20.Models.Game;

/// <summary>A test of one element that a selection over a list runs, as a value type so that it needs no delegate.</summary>
internal interface IItemTest<in T>
{
    bool Fits(T item);
}
