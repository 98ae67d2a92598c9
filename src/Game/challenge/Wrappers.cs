namespace Ostra.Duderu.UI;

static class Wrappers
{
    /// <summary>The wrapper of a list's pooled row, made on first use and kept with it.</summary>
    public static T WrapperOf<T>(this Dictionary<Widget, T> wrappers, Widget row, Func<Component, T> make) =>
        wrappers.TryGetValue(row, out var wrapper) ? wrapper : wrappers[row] = make((Component)row);
}
