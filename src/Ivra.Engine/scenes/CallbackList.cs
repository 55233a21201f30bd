namespace Ivra.Engine;

/// <summary>The components of one recurring callback, in the order they began to run. It may change while it runs.</summary>
sealed class CallbackList(int index, string methodName, Action<Component> call)
{
    readonly List<Component?> members = [];
    bool hasGaps;

    public int Index => index;
    public string MethodName => methodName;

    public void Add(Component component)
    {
        component.Slots[index] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        members[component.Slots[index]] = null;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();
        // Whoever joins during the pass waits for the next one.
        for (int next = 0, count = members.Count; next < count;)
        {
            try
            {
                while (next < count)
                {
                    if (members[next++] is { } component)
                        call(component);
                }
            }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } component)
                continue;
            component.Slots[index] = kept;
            members[kept++] = component;
        }
        members.RemoveRange(kept, members.Count - kept);
        hasGaps = false;
    }
}
