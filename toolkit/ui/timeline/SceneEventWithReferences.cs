/*
 * Runs method calls that are stored as names and values. Invoke takes each call in turn, resolves
 * its target through the player's bindings, finds the method by reflection and passes the argument
 * that fits its parameter. UnlinkDuplicateReferences is a separate path that edits the data: it
 * gives repeated binding names new ones, so that each reference can be bound by itself.
 */
using System.Reflection;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>
/// Calls stored as data, on objects that the playing timeline's bindings name, so one timeline can serve many scenes.
/// </summary>
public sealed class SceneEventWithReferences
{
    public List<Call> m_Calls = [];

    /// <summary>Selects the parameter list by which a method is found.</summary>
    public enum CallMode { EventDefined, Void, Object, Int, Float, String, Bool }

    /// <summary>Makes the calls in order. One that fails is logged and the rest go on.</summary>
    public void Invoke(TimelinePlayer context)
    {
        foreach (var call in m_Calls)
        {
            // Inside the loop, so that an unbound target, a missing method or an exception thrown
            // by the method ends this call alone.
            try
            {
                call.Invoke(context);
            }
            catch (Exception)
            {
                Debug.LogError($"[UTA] Error while playing event method {call.m_MethodName} 在对象 {call.m_Target.Name}");
            }
        }
    }

    public void UnlinkDuplicateReferences(TimelinePlayer director, HashSet<string> names)
    {
        foreach (var call in m_Calls)
            call.UnlinkDuplicateReferences(director, names);
    }

    /// <summary>A public instance method of a bound object, with at most one argument.</summary>
    public sealed class Call
    {
        public Binding<object> m_Target;
        public required string m_MethodName;
        public CallMode m_Mode;
        public Arguments m_Arguments = new();

        /// <summary>
        /// The parameter list to search for. Void and EventDefined both give an empty one, and
        /// Object throws if its type can't be found.
        /// </summary>
        private Type[] ParameterTypes => m_Mode switch
        {
            CallMode.Object => [FindType(m_Arguments.m_ObjectArgumentAssemblyTypeName)],
            CallMode.Int => [typeof(int)],
            CallMode.Float => [typeof(float)],
            CallMode.String => [typeof(string)],
            CallMode.Bool => [typeof(bool)],
            _ => [],
        };

        public void Invoke(TimelinePlayer context)
        {
            object target = m_Target.Resolve(context)
                ?? throw new InvalidOperationException($"Nothing is bound to {m_Target.Name}.");
            var method = target.GetType().GetMethod(m_MethodName, BindingFlags.Public | BindingFlags.Instance, ParameterTypes)
                ?? throw new MissingMethodException(target.GetType().Name, m_MethodName);
            // The argument follows the type of the parameter that was found, not m_Mode. A method
            // without parameters gets an empty array, and a return value is dropped.
            method.Invoke(target, method.GetParameters() is [var first] ? [m_Arguments.For(first.ParameterType, context)] : []);
        }

        public void UnlinkDuplicateReferences(TimelinePlayer director, HashSet<string> names)
        {
            // Both references go through the same set, so a target and an argument that share a
            // name are split too.
            Unlink(ref m_Target);
            Unlink(ref m_Arguments.m_ObjectArgument);

            void Unlink(ref Binding<object> reference)
            {
                // Add answers false for a name already in the set. If two calls use "door", the
                // first keeps it and the second gets a new name. Empty names are left alone.
                if (!string.IsNullOrEmpty(reference.Name) && !names.Add(reference.Name))
                    reference = DuplicateExposedReference(director, names, reference);
            }
        }

        private static Binding<object> DuplicateExposedReference(
            TimelinePlayer director, HashSet<string> names, Binding<object> reference)
        {
            string name = Guid.NewGuid().ToString("N");
            // Resolved under the old name first, so the new name starts out bound to the same
            // object and the call still acts as before.
            director.Bindings[name] = reference.Resolve(director);
            names.Add(name);
            return new(name);
        }

        /// <summary>
        /// Tries the name as .NET resolves it, then the app's assemblies, then the engine's own.
        /// The last step throws instead of returning null, and Invoke of the whole event logs that
        /// like other failures.
        /// </summary>
        private static Type FindType(string name) => Type.GetType(name)
            ?? App.Assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null)
            ?? typeof(SceneObject).Assembly.GetType(name, throwOnError: true)!;
    }

    /// <summary>One value of each kind; the type of the method's parameter picks among them.</summary>
    public sealed class Arguments
    {
        public int m_IntArgument;
        public float m_FloatArgument;
        public string m_StringArgument = "";
        public bool m_BoolArgument;
        public Binding<object> m_ObjectArgument;
        public string m_ObjectArgumentAssemblyTypeName = "";

        /// <summary>
        /// A type other than these four is taken to be an object, and its binding is resolved only
        /// then.
        /// </summary>
        internal object? For(Type type, TimelinePlayer context) =>
            type == typeof(int) ? m_IntArgument
            : type == typeof(string) ? m_StringArgument
            : type == typeof(float) ? m_FloatArgument
            : type == typeof(bool) ? m_BoolArgument
            : m_ObjectArgument.Resolve(context);
    }
}
