using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Assets;

/// <summary>
/// Every data asset of the run, by kind and id. Each kind lives in its own folder under assets/data, one asset a
/// file, and may name other assets by id in its fields. Loading refuses an unknown field, a wrong value or a dangling
/// id, and names the file and the field.
/// </summary>
public static class DataAssets
{
    private static readonly Dictionary<Type, string> Folders = [];
    private static readonly Dictionary<(Type Kind, string Id), DataAsset> Loaded = [];
    private static readonly Lazy<JsonSerializerOptions> AssetOptions = new(() =>
        JsonRecords.CreateOptions(ResolveReferences)
    );

    [ThreadStatic]
    private static DataAsset? reading;

    /// <summary>The data folder shipped beside the program.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets", "data");

    /// <summary>Files under the folder hold assets of this kind. Kinds are kept across resets, like code.</summary>
    public static void Register<T>(string folder)
        where T : DataAsset, new()
    {
        if (Folders.FirstOrDefault(pair => pair.Value == folder && pair.Key != typeof(T)).Key is { } other)
            throw new ArgumentException($"The folder {folder} already holds {other.Name}.", nameof(folder));
        Folders[typeof(T)] = folder;
    }

    /// <summary>
    /// Reads every asset of every registered kind under the root, resolves the ids between them and checks them.
    /// Throws <see cref="DataAssetException"/> listing each faulty file and field; nothing is loaded then.
    /// </summary>
    public static void Load(string? root = null)
    {
        root ??= DefaultRoot;
        Loaded.Clear();
        var problems = new List<RecordException>();
        var files = new List<(DataAsset Asset, string Path)>();

        foreach (var (kind, folder) in Folders)
        {
            var directory = Path.Combine(root, folder);
            if (!Directory.Exists(directory))
                continue;
            foreach (var path in Directory.EnumerateFiles(directory, "*.json", SearchOption.AllDirectories).Order())
            {
                var asset = (DataAsset)Activator.CreateInstance(kind)!;
                asset.Id = Path.GetFileNameWithoutExtension(path);
                asset.File = Path.GetRelativePath(root, path);
                if (!Loaded.TryAdd((kind, asset.Id), asset))
                {
                    var first = Loaded[(kind, asset.Id)].File;
                    problems.Add(new(asset.File, "$", $"Another {kind.Name} is also called {asset.Id}: {first}."));
                    continue;
                }
                files.Add((asset, path));
            }
        }
        foreach (var (asset, path) in files)
            ReadInto(asset, path, problems);
        if (problems.Count == 0)
            foreach (var (asset, _) in files)
                problems.AddRange(RecordCheck.Problems(asset, asset.File, AssetOptions.Value));
        if (problems.Count == 0)
            foreach (var (asset, _) in files)
            foreach (var (field, problem) in asset.Validate())
                problems.Add(new(asset.File, field, problem));

        if (problems.Count > 0)
        {
            Loaded.Clear();
            throw new DataAssetException(problems);
        }
    }

    /// <summary>The asset of the kind with the id; throws naming both when there is none.</summary>
    public static T Get<T>(string id)
        where T : DataAsset =>
        TryGet<T>(id, out var asset)
            ? asset
            : throw new KeyNotFoundException($"There is no {typeof(T).Name} called {id}.");

    public static bool TryGet<T>(string id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? asset)
        where T : DataAsset
    {
        asset = Find(typeof(T), id) as T;
        return asset is not null;
    }

    /// <summary>Every loaded asset of the kind, or of kinds derived from it, in order of folder and id.</summary>
    public static IReadOnlyList<T> All<T>()
        where T : DataAsset => [.. Loaded.Values.OfType<T>().OrderBy(asset => asset.File, StringComparer.Ordinal)];

    /// <summary>Writes an asset in the form that it is read in, references as ids; for tools.</summary>
    public static string Write(DataAsset asset) => JsonSerializer.Serialize(asset, asset.GetType(), AssetOptions.Value);

    /// <summary>Forgets the loaded assets, whose values may have changed during the run; the kinds stay.</summary>
    internal static void Reset() => Loaded.Clear();

    private static void ReadInto(DataAsset asset, string path, List<RecordException> problems)
    {
        reading = asset;
        try
        {
            JsonSerializer.Deserialize(AtomicFile.ReadText(path), asset.GetType(), AssetOptions.Value);
        }
        catch (JsonException exception)
        {
            problems.Add(RecordException.From(asset.File, exception));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problems.Add(new(asset.File, "$", $"The file cannot be read: {exception.Message}.", exception));
        }
        finally
        {
            reading = null;
        }
    }

    private static DataAsset? Find(Type kind, string id)
    {
        if (Loaded.TryGetValue((kind, id), out var exact))
            return exact;
        DataAsset? found = null;
        foreach (var ((loadedKind, loadedId), asset) in Loaded)
            if (loadedId == id && kind.IsAssignableFrom(loadedKind))
                found = found is null
                    ? asset
                    : throw new JsonException($"The id {id} is both a {found.GetType().Name} and a {loadedKind.Name}.");
        return found;
    }

    /// <summary>
    /// An asset's file fills the object made for it beforehand, so that others can point at it before it is read;
    /// a field that holds another asset holds its id.
    /// </summary>
    private static void ResolveReferences(JsonTypeInfo info)
    {
        if (typeof(DataAsset).IsAssignableFrom(info.Type) && info.Kind == JsonTypeInfoKind.Object)
            info.CreateObject = () =>
            {
                var asset = reading
                    ?? throw new JsonException($"A {info.Type.Name} is named by its id, not written out.");
                reading = null;
                return asset;
            };
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in info.Properties)
            property.CustomConverter ??= ConverterFor(property.PropertyType);
    }

    private static JsonConverter? ConverterFor(Type type)
    {
        if (typeof(DataAsset).IsAssignableFrom(type))
            return (JsonConverter)Activator.CreateInstance(typeof(ReferenceConverter<>).MakeGenericType(type))!;
        var element =
            type.IsArray ? type.GetElementType()
            : type.IsGenericType
            && type.GetGenericArguments() is [var argument]
            && type.IsAssignableFrom(typeof(List<>).MakeGenericType(argument))
                ? argument
            : null;
        if (element is null || !typeof(DataAsset).IsAssignableFrom(element))
            return null;
        var converter = type.IsArray ? typeof(ReferenceArrayConverter<>) : typeof(ReferenceListConverter<>);
        return (JsonConverter)Activator.CreateInstance(converter.MakeGenericType(element))!;
    }

    private sealed class ReferenceConverter<T> : JsonConverter<T>
        where T : DataAsset
    {
        public override bool HandleNull => true;

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadReference<T>(ref reader);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            WriteReference(writer, value);
    }

    private sealed class ReferenceListConverter<T> : JsonConverter<List<T>>
        where T : DataAsset
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadReferences<T>(ref reader);

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
            WriteReferences(writer, value);

        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableFrom(typeof(List<T>));
    }

    private sealed class ReferenceArrayConverter<T> : JsonConverter<T[]>
        where T : DataAsset
    {
        public override T[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            [.. ReadReferences<T>(ref reader)];

        public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options) =>
            WriteReferences(writer, value);
    }

    private static T? ReadReference<T>(ref Utf8JsonReader reader)
        where T : DataAsset
    {
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException($"Expected the id of a {typeof(T).Name}.");
        var id = reader.GetString()!;
        if (id.Length == 0)
            return null;
        return Find(typeof(T), id) as T ?? throw new JsonException($"There is no {typeof(T).Name} called {id}.");
    }

    private static List<T> ReadReferences<T>(ref Utf8JsonReader reader)
        where T : DataAsset
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"Expected a list of {typeof(T).Name} ids.");
        var list = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            try
            {
                list.Add(ReadReference<T>(ref reader) ?? throw new JsonException("The id is empty."));
            }
            catch (JsonException exception)
            {
                throw new JsonException($"Item {list.Count}: {exception.Message}", exception);
            }
        }
        return list;
    }

    private static void WriteReference(Utf8JsonWriter writer, DataAsset? value)
    {
        if (value is null)
            writer.WriteStringValue("");
        else
            writer.WriteStringValue(value.Id);
    }

    private static void WriteReferences<T>(Utf8JsonWriter writer, IEnumerable<T> values)
        where T : DataAsset
    {
        writer.WriteStartArray();
        foreach (var value in values)
            WriteReference(writer, value);
        writer.WriteEndArray();
    }
}
