using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pellucor.Engine.Storage;

/// <summary>
/// The one JSON form of plain records, for saves, preferences and data assets: public fields and properties under
/// their own names in declaration order, indented, culture-invariant, enums by name. Unknown members are refused.
/// A record that implements <see cref="IJsonOnSerializing"/> or <see cref="IJsonOnDeserialized"/> hears of it before
/// writing and after reading, nested records included. An absent text is written as "" and an absent nested record
/// or list as one with all members at their defaults, so every file shows every member. Colours are "#RRGGBB".
/// </summary>
public static class JsonRecords
{
    /// <summary>The options behind every read and write; extend a copy for special cases.</summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Reads a record and checks it (see <see cref="RecordCheck"/>); throws <see cref="RecordException"/> naming the
    /// field that is wrong: one that does not parse, is missing, is not finite or is out of its range.
    /// </summary>
    public static T Read<T>(string json, string source = "text")
    {
        T record;
        try
        {
            record = JsonSerializer.Deserialize<T>(json, Options)
                ?? throw new RecordException(source, "$", "The record is null.");
        }
        catch (JsonException exception)
        {
            throw RecordException.From(source, exception);
        }
        RecordCheck.Require(record, source, Options);
        return record;
    }

    /// <summary>
    /// Saves a record to a file atomically; false, with an error line, when it could not be written. The file in
    /// place becomes the last good copy only when it reads as such a record.
    /// </summary>
    public static bool TryWriteFile<T>(string path, T record) =>
        AtomicFile.TryWrite(path, Write(record), text => Reads<T>(text, path));

    /// <summary>
    /// Reads a saved record, falling back to its last good copy with a warning when the file is damaged. Returns
    /// false when there is none, as for a first run.
    /// </summary>
    public static bool TryReadFile<T>(string path, out T record) =>
        AtomicFile.TryRead(path, text => Read<T>(text, path), out record);

    /// <summary>
    /// Reads a file that must be right, such as a settings file; throws <see cref="RecordException"/>, also when the
    /// file is missing, empty, too large or no regular file.
    /// </summary>
    public static T ReadFile<T>(string path) => Read<T>(ReadText(path, path), path);

    /// <summary>A file's text, read as <see cref="AtomicFile.ReadText"/> does; a failure is a <see cref="RecordException"/>.</summary>
    public static string ReadText(string path, string source)
    {
        try
        {
            return AtomicFile.ReadText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new RecordException(source, "$", $"The file cannot be read: {exception.Message}.", exception);
        }
    }

    private static bool Reads<T>(string text, string source)
    {
        try
        {
            Read<T>(text, source);
            return true;
        }
        catch (RecordException)
        {
            return false;
        }
    }

    internal static JsonSerializerOptions CreateOptions(params Action<JsonTypeInfo>[] modifiers)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(InDeclarationOrder);
        resolver.Modifiers.Add(WriteAbsentAsEmpty);
        foreach (var modifier in modifiers)
            resolver.Modifiers.Add(modifier);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
        };
        options.Converters.Add(new JsonStringEnumConverter());
        options.Converters.Add(new ColorJsonConverter());
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// The serializer lists properties before fields; a designer reads a file in the order the record declares it.
    /// An auto-property's backing field shares the field table, whose order is the source order.
    /// </summary>
    private static void InDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Properties.Count < 2)
            return;
        var ordered = info.Properties.OrderBy(property => DeclarationKey(property)).ToList();
        info.Properties.Clear();
        foreach (var property in ordered)
            info.Properties.Add(property);
    }

    private static (int Depth, int Order) DeclarationKey(JsonPropertyInfo property)
    {
        if (property.AttributeProvider is not MemberInfo member || member.DeclaringType is not { } declaring)
            return (int.MaxValue, 0);
        var depth = 0;
        for (var t = declaring.BaseType; t is not null; t = t.BaseType)
            depth++;
        var flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var field = member as FieldInfo ?? declaring.GetField($"<{member.Name}>k__BackingField", flags);
        // A property with a hand-written body has no backing field; it comes after the fields of its class.
        var order = field?.MetadataToken ?? (1 << 30) + (member.MetadataToken & 0xFFFFFF);
        return (depth, order);
    }

    private static void WriteAbsentAsEmpty(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in info.Properties)
        {
            if (property.Get is not { } get || property.PropertyType.IsValueType)
                continue;
            if (property.PropertyType == typeof(string))
                property.Get = owner => get(owner) ?? "";
            else if (EmptyMaker(property.PropertyType) is { } make)
                property.Get = owner => get(owner) ?? make();
        }
    }

    private static Func<object>? EmptyMaker(Type type)
    {
        if (type.IsArray)
            return () => Array.CreateInstance(type.GetElementType()!, 0);
        if (type.IsAbstract || type.IsInterface || type.GetConstructor(Type.EmptyTypes) is null)
            return null;
        if (
            typeof(IEnumerable).IsAssignableFrom(type)
            && !typeof(IList).IsAssignableFrom(type)
            && !typeof(IDictionary).IsAssignableFrom(type)
        )
            return null;
        if (typeof(Assets.DataAsset).IsAssignableFrom(type))
            return null;
        return () => Activator.CreateInstance(type)!;
    }
}
