/*
 * Walks the object graph from a run by reflection and counts what it reached, by kind. Reachable
 * keeps a stack of holders still to open and a set of those already seen, HeldBy lists what one
 * holder refers to, and Take counts over the set. Static fields are not followed.
 */
using System.Collections;
using System.Reflection;

namespace Quorvin.Playtest;

/// <summary>Counts what a run holds on to by following its fields, so that a destroyed thing that is still referred to counts too.</summary>
internal static class Census
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static OrderedDictionary<string, long> Take(Run run)
    {
        var held = Reachable(run);
        return new()
        {
            ["objects"] = held.Count(thing => thing is SceneObject),
            ["entities"] = held.Count(thing => thing is Entity),
            ["tweens"] = held.Count(thing => thing is Tween),
            ["routines"] = held.Count(thing => thing is Routine),
            ["subscribers"] = held.Count(thing => thing is Delegate { HasSingleTarget: true }),
            ["everything"] = held.Count,
        };
    }

    private static HashSet<object> Reachable(Run run)
    {
        // The host and the catalog outlive the run, and a task leads on to the whole thread pool.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance) { run, run.Host, run.Catalog };
        Stack<object> open = new([run]);
        Dictionary<Type, FieldInfo[]> fields = [];
        while (open.TryPop(out var holder))
        {
            foreach (var held in HeldBy(holder, fields))
            {
                // Reading a struct field boxes it anew, so the set could not recognise a repeat:
                // structs are opened each time and left out of the counts. Cycles end at the class
                // instances in them, which the set admits once.
                if (held is not (null or string or MemberInfo or Pointer or System.Threading.Tasks.Task) && (held is ValueType || seen.Add(held)))
                {
                    open.Push(held);
                }
            }
        }

        return seen;
    }

    private static IEnumerable<object?> HeldBy(object holder, Dictionary<Type, FieldInfo[]> fields)
    {
        var type = holder.GetType();
        // A delegate with several targets is split into its single ones, so three different
        // handlers on one event count as three subscribers.
        return holder switch
        {
            Delegate { HasSingleTarget: true } single => [single.Target],
            Delegate several => several.GetInvocationList(),
            Array => IsPlain(type.GetElementType()!) ? [] : ((IEnumerable)holder).Cast<object?>(),
            _ => (fields.TryGetValue(type, out var known) ? known : fields[type] = FieldsOf(type)).Select(field => field.GetValue(holder)),
        };
    }

    /// <summary>
    /// GetFields leaves out the private fields of base classes, so each level is asked for its own.
    /// Without DeclaredOnly, inherited public fields would come up twice.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : [.. type.GetFields(OwnFields).Where(field => !IsPlain(field.FieldType)), .. FieldsOf(type.BaseType)];

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum;
}
