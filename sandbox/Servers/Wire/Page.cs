namespace Poker.Sandbox.Servers.Wire;

/// <summary>The part of a list that a request asks for. Pages count from 1; a size of 0 asks for everything.</summary>
readonly record struct Page(int Number, int Size)
{
    public static Page Of(Request request) => new(Math.Max(1, request.Number("page")), Math.Max(0, request.Number("perPage")));

    public IEnumerable<T> Cut<T>(IEnumerable<T> items) =>
        Size == 0 ? items : items.Skip((int)Math.Min((Number - 1L) * Size, int.MaxValue)).Take(Size);
}
