namespace Skavel.Engine;

/// <summary>Walks the running components of a type without allocating. Components may come and go meanwhile.</summary>
public struct RunningComponents<T> where T : class
{
    private readonly List<Component> candidates;
    private int index = -1;

    internal RunningComponents(List<Component> candidates) => this.candidates = candidates;

    public readonly T Current => (T)(object)candidates[index];

    public readonly RunningComponents<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < candidates.Count)
        {
            if (candidates[index].IsRunning)
                return true;
        }
        return false;
    }
}
