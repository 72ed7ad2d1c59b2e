using System.Collections;

namespace Pellucor.Engine.Scenes;

/// <summary>The live components of one type on one object, walked without allocating.</summary>
public readonly struct ComponentsOf<T>(List<Component> components) : IEnumerable<T>
    where T : class
{
    /// <summary>
    /// A foreach over the struct itself picks this overload and keeps the enumerator unboxed; the
    /// interface versions box it.
    /// </summary>
    public Enumerator GetEnumerator() => new(components);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Component> components) : IEnumerator<T>
    {
        private int index = -1;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The count and the destroyed flag are read afresh at each step, so a component
            // appended during the walk is still reached and one destroyed meanwhile is passed
            // over.
            while (++index < components.Count)
                if (components[index] is T match && !components[index].IsDestroyed)
                {
                    Current = match;
                    return true;
                }
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
