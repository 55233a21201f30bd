/*
 * Keeps track of which components are called in each phase of the frame, and puts off starts and
 * destructions to their own passes. A component's constructor gets its set from OverriddenBy, and
 * Component.Settle calls Update whenever the component begins or ceases to run. Before its start
 * it only waits in a queue; RunStarts enters it in its lists. Destroyed nodes and components wait
 * likewise until RunDestructions detaches them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ivra.Engine;

/// <summary>The recurring callbacks that a component type overrides; bit n belongs to <see cref="Callbacks"/>' list n.</summary>
readonly record struct CallbackSet(int Bits)
{
    /// <summary>
    /// The shift binds before the mask: with Bits 5, lists 0 and 2 are in the set, and for list 1
    /// the result is 2 &amp; 1 = 0.
    /// </summary>
    public bool Has(int list) => (Bits >> list & 1) != 0;
}

/// <summary>Where a component stands in each list, so that leaving one takes no search.</summary>
[InlineArray(4)]
struct CallbackSlots
{
    /// <summary>
    /// Repeated four times by the attribute, so each list's index must stay below 4.
    /// </summary>
    int first;
}

/// <summary>Who is called in each phase of the frame.</summary>
static class Callbacks
{
    public static readonly CallbackList Step = new(0, nameof(Component.OnStep), static component => component.OnStep());
    public static readonly CallbackList Frame = new(1, nameof(Component.OnFrame), static component => component.OnFrame());
    public static readonly CallbackList Animate = new(2, nameof(Component.OnAnimate), static component => component.OnAnimate());
    public static readonly CallbackList LateFrame =
        new(3, nameof(Component.OnLateFrame), static component => component.OnLateFrame());

    /// <summary>
    /// Static fields are initialised in the order of the text, so this must stay below the four
    /// lists or it would hold nulls.
    /// </summary>
    static readonly CallbackList[] lists = [Step, Frame, Animate, LateFrame];
    static readonly Dictionary<Type, CallbackSet> overridden = [];
    static readonly Queue<Component> starting = new();
    static readonly Queue<object> dying = new();

    public static CallbackSet OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out var set))
            return set;
        foreach (var list in lists)
        {
            // Reflection finds the most derived override. Lifetime overrides only OnFrame, list 1,
            // so its bits are 1 << 1 = 2.
            var method = type.GetMethod(list.MethodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            if (method.DeclaringType != typeof(Component))
                set = new(set.Bits | 1 << list.Index);
        }
        return overridden[type] = set;
    }

    /// <summary>Enters a component in its lists, or takes it out, after it began or ceased to run.</summary>
    public static void Update(Component component)
    {
        if (!component.WasStarted)
        {
            // Switching off and on before the start queues a component twice; RunStarts skips the
            // extra entry.
            if (component.IsRunning)
                starting.Enqueue(component);
            return;
        }
        // Removing twice could blank a slot that has since passed to another component.
        if (component.IsListed == component.IsRunning)
            return;
        component.IsListed = component.IsRunning;
        foreach (var list in lists)
        {
            if (!component.Overridden.Has(list.Index))
                continue;
            if (component.IsListed)
                list.Add(component);
            else
                list.Remove(component);
        }
    }

    public static void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.WasStarted || !component.IsRunning)
                continue;
            // Set before Update, which would otherwise queue the component again without end. It
            // is listed before OnStarted, so that switching itself off there takes it out again.
            component.WasStarted = true;
            Update(component);
            Notify(component, static started => started.OnStarted());
        }
    }

    public static void DestroyLater(object nodeOrComponent) => dying.Enqueue(nodeOrComponent);

    public static void RunDestructions()
    {
        // Whatever OnDestroyed destroys in turn is finished in this same pass. A component that
        // never had a node is dropped.
        while (dying.TryDequeue(out var next))
        {
            if (next is Node node)
                node.FinishDestruction();
            else if (next is Component { Node: not null } component)
                component.Node.FinishRemoval(component);
        }
    }

    /// <summary>Tells every created component on an active node.</summary>
    public static void Broadcast(Action<Component> notice)
    {
        // Copied, because a notice may change the tree; one destroyed by an earlier notice is then
        // skipped.
        foreach (var component in Scenes.FindAll<Component>().ToList())
        {
            if (component.WasCreated && !component.WasDestroyed)
                Notify(component, notice);
        }
    }

    public static void Notify(Component component, Action<Component> notice)
    {
        try { notice(component); }
        catch (Exception exception) { Log.Exception(exception); }
    }
}
