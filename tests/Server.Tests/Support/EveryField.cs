using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Tallowmere.Server.Tests.Support;

/// <summary>
/// Builds a record with every field set to a value of its own, found by reflection, lists and dictionaries with two
/// entries: a field added later is filled too, so a store that forgets to keep it is caught. A field of a type it
/// does not know throws, asking for a line here.
/// </summary>
public sealed class EveryField
{
    private int next;

    public T Make<T>() => (T)Make(typeof(T));

    private object Make(Type type)
    {
        next++;
        if (type == typeof(uint)) return (uint)next;
        if (type == typeof(int)) return next;
        if (type == typeof(long)) return next * 10_000_000_000L;
        if (type == typeof(byte)) return (byte)next;
        if (type == typeof(ushort)) return (ushort)next;
        if (type == typeof(bool)) return true;
        if (type == typeof(string)) return "text" + next;
        if (type == typeof(BigInteger)) return BigInteger.Pow(10, 30) + next;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(Make(type.GetGenericArguments()[0]));
            list.Add(Make(type.GetGenericArguments()[0]));
            return list;
        }

        if (type.IsGenericType && typeof(IDictionary).IsAssignableFrom(type))
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            var (key, value) = (type.GetGenericArguments()[0], type.GetGenericArguments()[1]);
            dictionary.Add(Make(key), Make(value));
            dictionary.Add(Make(key), Make(value));
            return dictionary;
        }

        if (type.IsClass && type.GetConstructor(Type.EmptyTypes) is { } empty)
        {
            var made = empty.Invoke([]);
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.CanWrite))
            {
                if (property.GetValue(made) is Array array)
                {
                    for (var i = 0; i < array.Length; i++)
                    {
                        array.SetValue(Make(array.GetType().GetElementType()!), i);
                    }
                }
                else
                {
                    property.SetValue(made, Make(property.PropertyType));
                }
            }

            return made;
        }

        if (type.IsClass && type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length) is { } constructor)
        {
            return constructor.Invoke(constructor.GetParameters().Select(parameter => Make(parameter.ParameterType)).ToArray());
        }

        throw new NotSupportedException($"EveryField knows no value for a field of type {type}");
    }
}
