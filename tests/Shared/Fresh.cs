using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Ivra.Testing;

/// <summary>
/// Runs a test body as if in a new process: the engine, the game and the test are loaded again, so every singleton starts
/// from nothing and tests can run side by side.
/// </summary>
static class Fresh
{
    /// <summary>The body may capture enums and anything from outside the game (numbers, strings, a game server).</summary>
    public static void Run(Action body) => Invoke(body);

    /// <summary>As <see cref="Run"/>, and hands back a plain value for a later run to compare with.</summary>
    public static T Get<T>(Func<T> body) => (T)Invoke(body)!;

    static object? Invoke(Delegate body)
    {
        var context = new Context();
        var method = context.Twin(body.Method.Module).ResolveMethod(body.Method.MetadataToken)!;
        var target = context.Copy(body.Target);

        object? result = null;
        ExceptionDispatchInfo? failure = null;
        // A thread of its own: the engine takes over the synchronisation context of the thread that starts it.
        var main = new Thread(() =>
        {
            try { result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null); }
            catch (Exception exception) { failure = ExceptionDispatchInfo.Capture(exception); }
        });
        main.Start();
        main.Join();
        failure?.Throw();
        return result;
    }

    sealed class Context : AssemblyLoadContext
    {
        // The game server keeps no process-wide state, so one copy serves every context.
        static bool IsReloaded(AssemblyName name) => name.Name!.StartsWith("Ivra.") && name.Name != "Ivra.Backend";

        protected override Assembly? Load(AssemblyName name) =>
            IsReloaded(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        public Module Twin(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

        /// <summary>Rebuilds a closure, field by field, out of this context's types.</summary>
        public object? Copy(object? value)
        {
            if (value?.GetType() is not { } type || !IsReloaded(type.Assembly.GetName()))
                return value;
            var twin = Twin(type.Module).Assembly.GetType(type.FullName!, throwOnError: true)!;
            if (value is Array items)
            {
                var copies = Array.CreateInstanceFromArrayType(twin, items.Length);
                for (var i = 0; i < items.Length; i++)
                    copies.SetValue(Copy(items.GetValue(i)), i);
                return copies;
            }

            const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twin);
            foreach (var field in type.GetFields(Fields))
                twin.GetField(field.Name, Fields)!.SetValue(copy, Copy(field.GetValue(value)));
            return copy;
        }
    }
}
