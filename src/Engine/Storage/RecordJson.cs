using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// JSON of a record's public fields: numbers, flags, texts, enums as numbers, lists, arrays and nested records. Any
/// thread may call. It walks the fields itself because the library's serialiser is slow the first time it meets a type.
/// </summary>
public static class RecordJson
{
    private const BindingFlags Stored = BindingFlags.Instance | BindingFlags.Public;

    // A type's list of fields is a new array each time it is asked for, and a save walks every item of every list.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsOfType = new();

    /// <summary>The record as one JSON object; throws if it holds what JSON cannot, such as a NaN.</summary>
    public static string Write(object record)
    {
        var writer = KeptJsonWriter.Begin();
        WriteValue(writer, record);
        return Encoding.UTF8.GetString(KeptJsonWriter.Finish(writer));
    }

    /// <summary>A new record; a member that is missing or null keeps its default. Throws if the text does not fit.</summary>
    public static T Read<T>(string json) => Read<T>(json, out _);

    /// <summary>
    /// A new record, as <see cref="Read{T}(string)"/> makes it, except that an item of a list whose shape is right but
    /// whose values do not fit is left out and logged, so that one bad item does not cost the whole list.
    /// </summary>
    public static T Read<T>(string json, out int skippedItems)
    {
        using var document = JsonDocument.Parse(json);
        var reading = new Reading();
        var record = (T)ReadValue(document.RootElement, typeof(T), reading);
        skippedItems = reading.SkippedItems;
        return record;
    }

    /// <summary>A deep copy of what <see cref="Write"/> stores, for another thread to write while the record changes.</summary>
    public static T Snapshot<T>(T record)
        where T : class => (T)CopyValue(record)!;

    private static object? CopyValue(object? value)
    {
        if (value is null or IConvertible)
            return value;

        if (value is IList items)
        {
            var copies = items is Array array
                ? (IList)array.Clone()
                : (IList)Activator.CreateInstance(items.GetType(), [items])!;
            for (var i = 0; i < copies.Count; i++)
                copies[i] = CopyValue(copies[i]);
            return copies;
        }

        var copy = RuntimeHelpers.GetUninitializedObject(value.GetType());
        foreach (var field in StoredFields(value.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(value)));
        return copy;
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // csharpier-ignore
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case string text: writer.WriteStringValue(text); break;
            case float number: writer.WriteNumberValue(number); break;
            case double number: writer.WriteNumberValue(number); break;
            case Enum or byte or short or int or long: writer.WriteNumberValue(Convert.ToInt64(value)); break;
            case IList items: WriteList(writer, items); break;
            default: WriteRecord(writer, value); break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, item);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record));
        }
        writer.WriteEndObject();
    }

    private static object ReadValue(JsonElement json, Type type, Reading reading) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, ReadValue(json, type.GetEnumUnderlyingType(), reading)),
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.String => json.GetString() ?? "",
            TypeCode.Single => Finite(json.GetSingle()),
            TypeCode.Double => Finite(json.GetDouble()),
            TypeCode.Byte or TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 => Convert.ChangeType(
                json.GetInt64(),
                type
            ),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(json, type, reading),
            _ => ReadRecord(json, type, reading),
        };

    private static IList ReadList(JsonElement json, Type type, Reading reading)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var read = new List<object>(json.GetArrayLength());
        foreach (var item in json.EnumerateArray())
        {
            // An item of another shape means that the text is not this record at all, and is refused whole.
            if (!HasShapeOf(item, itemType))
                throw new JsonException($"A list of {itemType.Name} holds {item.ValueKind}.");
            try
            {
                read.Add(ReadValue(item, itemType, reading));
            }
            catch (Exception fault)
                when (fault is OverflowException or FormatException or InvalidOperationException or JsonException)
            {
                reading.SkippedItems++;
                Log.Warning(
                    $"Skipped an item of a list of {itemType.Name} that cannot be read: {item.GetRawText()}. {fault.Message}"
                );
            }
        }

        var items = Array.CreateInstance(itemType, read.Count);
        for (var i = 0; i < read.Count; i++)
            items.SetValue(read[i], i);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static bool HasShapeOf(JsonElement json, Type type) =>
        json.ValueKind
        == Type.GetTypeCode(type) switch
        {
            // A null text reads as the empty one, as it always has.
            TypeCode.String => json.ValueKind is JsonValueKind.Null ? JsonValueKind.Null : JsonValueKind.String,
            TypeCode.Boolean => json.ValueKind is JsonValueKind.True ? JsonValueKind.True : JsonValueKind.False,
            TypeCode.Single or TypeCode.Double or TypeCode.Byte or TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 =>
                JsonValueKind.Number,
            _ when type.IsAssignableTo(typeof(IList)) => JsonValueKind.Array,
            _ => JsonValueKind.Object,
        };

    private static object ReadRecord(JsonElement json, Type type, Reading reading)
    {
        var record = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
        {
            var fieldType = field.FieldType;
            if (json.TryGetProperty(field.Name, out var member) && member.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(member, fieldType, reading));
            else if (fieldType.IsAssignableTo(typeof(IList)) && field.GetValue(record) is null)
                field.SetValue(record, Activator.CreateInstance(fieldType, [0])); // A list is never left null.
        }
        return record;
    }

    /// <summary>What one reading has met so far.</summary>
    private sealed class Reading
    {
        public int SkippedItems;
    }

    private static object Finite<T>(T number)
        where T : INumberBase<T> => T.IsFinite(number) ? number : throw new JsonException("A number is too large.");

    // Writing "{}" for a dictionary, or for a record that has only properties, would lose data without a word.
    private static FieldInfo[] FieldsOf(Type type) =>
        StoredFields(type) is { Length: > 0 } fields
            ? fields
            : throw new NotSupportedException($"{type.Name} has no public fields to store.");

    private static FieldInfo[] StoredFields(Type type) =>
        fieldsOfType.GetOrAdd(type, static type => type.GetFields(Stored));
}
