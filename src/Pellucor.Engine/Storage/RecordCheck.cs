using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pellucor.Engine.Storage;

/// <summary>
/// Checks a record after it was read, member by member and into nested records, lists and tables: every number is
/// finite and within its range, every member that may not be null holds something, and every list is as long as it
/// must be. A member's range is its <see cref="RangeAttribute"/>; a list's or text's least length its
/// <see cref="MinLengthAttribute"/> or <see cref="LengthAttribute"/>. A range on a list or table holds for its entries.
/// Each problem names the file and the member's path, such as $.Weapons[2].Speed.
/// </summary>
public static class RecordCheck
{
    private static readonly NullabilityInfoContext Nullability = new();
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Func<string, bool>> Catalogues = new(StringComparer.Ordinal);

    /// <summary>
    /// Tells the check which names a catalogue holds, such as the models or the sounds: a text marked
    /// <see cref="NamedAttribute"/> with the catalogue must name one of them, or be empty. Kept across resets.
    /// </summary>
    public static void KnowNames(string catalogue, Func<string, bool> has)
    {
        ArgumentNullException.ThrowIfNull(has);
        lock (Gate)
            Catalogues[catalogue] = has;
    }

    private static Func<string, bool>? CatalogueOf(string catalogue)
    {
        lock (Gate)
            return Catalogues.GetValueOrDefault(catalogue);
    }

    /// <summary>Throws a <see cref="RecordException"/> for the first problem of the record.</summary>
    public static void Require(object record, string source, JsonSerializerOptions options)
    {
        if (Problems(record, source, options) is [var first, ..])
            throw first;
    }

    /// <summary>Every problem of the record, in the order of its members.</summary>
    public static List<RecordException> Problems(object record, string source, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(options);
        var walk = new Walk(source, options, record);
        walk.Object(record, "$");
        return walk.Found;
    }

    private sealed class Walk(string source, JsonSerializerOptions options, object root)
    {
        private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

        public List<RecordException> Found { get; } = [];

        private void Fault(string path, string reason) => Found.Add(new RecordException(source, path, reason));

        public void Object(object value, string path)
        {
            if (!seen.Add(value))
                return;
            var info = options.GetTypeInfo(value.GetType());
            if (info.Kind != JsonTypeInfoKind.Object)
            {
                Value(value, path, null, null);
                return;
            }
            foreach (var property in info.Properties)
            {
                if (property.AttributeProvider is not MemberInfo member)
                    continue;
                object? held;
                NullabilityInfo nullability;
                switch (member)
                {
                    case FieldInfo field:
                        held = field.GetValue(value);
                        nullability = Nullability_(field);
                        break;
                    case PropertyInfo prop when prop.GetMethod is not null && prop.GetIndexParameters().Length == 0:
                        held = prop.GetValue(value);
                        nullability = Nullability_(prop);
                        break;
                    default:
                        continue;
                }
                Value(held, $"{path}.{property.Name}", member, nullability);
            }
        }

        private void Value(object? value, string path, MemberInfo? member, NullabilityInfo? nullability)
        {
            var range = member?.GetCustomAttribute<RangeAttribute>();
            switch (value)
            {
                case null:
                    if (nullability is not null && !IsNullable(nullability))
                        Fault(path, "The value is missing (null).");
                    return;
                case float or double or int or long or short or byte or uint or ulong:
                    Number(Convert.ToDouble(value, CultureInfo.InvariantCulture), path, range);
                    return;
                case string text:
                    Length(text.Length, path, member, "character(s)");
                    Name(text, path, member?.GetCustomAttribute<NamedAttribute>());
                    return;
                case Enum or bool or char or decimal or Color:
                    return;
                case Assets.DataAsset asset when !ReferenceEquals(asset, root):
                    // Another asset, named by its id, is checked as a file of its own.
                    return;
                case IDictionary table:
                    Length(table.Count, path, member, "entries");
                    var values = Argument(nullability, 1);
                    foreach (DictionaryEntry entry in table)
                        Entry(entry.Value, $"{path}.{entry.Key}", range, values);
                    return;
                case IEnumerable list:
                    var i = 0;
                    var items = nullability?.ElementType ?? Argument(nullability, 0);
                    var named = member?.GetCustomAttribute<NamedAttribute>();
                    foreach (var item in list)
                        if (named is not null && item is string name)
                            Name(name, $"{path}[{i++}]", named);
                        else
                            Entry(item, $"{path}[{i++}]", range, items);
                    Length(i, path, member, "entries");
                    return;
                default:
                    if (value.GetType().IsValueType && value.GetType().IsPrimitive)
                        return;
                    Object(value, path);
                    return;
            }
        }

        /// <summary>An entry of a list or table; a null one is refused where the entries are declared not null.</summary>
        private void Entry(object? item, string path, RangeAttribute? range, NullabilityInfo? nullability)
        {
            if (item is null)
            {
                if (nullability is not null && !IsNullable(nullability))
                    Fault(path, "The entry is missing (null).");
            }
            else if (range is not null && IsNumber(item))
                Number(Convert.ToDouble(item, CultureInfo.InvariantCulture), path, range);
            else
                Value(item, path, null, nullability);
        }

        private static NullabilityInfo? Argument(NullabilityInfo? nullability, int index) =>
            nullability?.GenericTypeArguments is { } arguments && arguments.Length > index ? arguments[index] : null;

        private void Name(string name, string path, NamedAttribute? named)
        {
            if (named is null || name.Length == 0 || CatalogueOf(named.Catalogue) is not { } has || has(name))
                return;
            Fault(path, $"There is no {named.Catalogue} called '{name}'.");
        }

        private void Number(double number, string path, RangeAttribute? range)
        {
            if (!double.IsFinite(number))
            {
                Fault(path, $"{Show(number)} is not a number that can be used; give a finite one.");
                return;
            }
            if (range is null)
                return;
            var min = Convert.ToDouble(range.Minimum, CultureInfo.InvariantCulture);
            var max = Convert.ToDouble(range.Maximum, CultureInfo.InvariantCulture);
            if (number < min || number > max)
                Fault(path, $"{Show(number)} is out of range; give {Show(min)} to {Show(max)}.");
        }

        private void Length(int count, string path, MemberInfo? member, string what)
        {
            if (member is null)
                return;
            var least = member.GetCustomAttribute<MinLengthAttribute>()?.Length
                ?? member.GetCustomAttribute<LengthAttribute>()?.MinimumLength;
            var most = member.GetCustomAttribute<LengthAttribute>()?.MaximumLength;
            if (least is { } min && count < min)
                Fault(path, $"It has {count} {what}; it needs at least {min}.");
            if (most is { } max && count > max)
                Fault(path, $"It has {count} {what}; it may have at most {max}.");
        }
    }

    private static bool IsNumber(object value) => value is float or double or int or long or short or byte;

    private static readonly Dictionary<MemberInfo, NullabilityInfo> KnownNullability = [];

    // A record is checked at every read and before every save: what each member declares is looked up once.
    private static NullabilityInfo Nullability_(FieldInfo field)
    {
        lock (Gate)
        {
            if (!KnownNullability.TryGetValue(field, out var info))
                KnownNullability[field] = info = Nullability.Create(field);
            return info;
        }
    }

    private static NullabilityInfo Nullability_(PropertyInfo property)
    {
        lock (Gate)
        {
            if (!KnownNullability.TryGetValue(property, out var info))
                KnownNullability[property] = info = Nullability.Create(property);
            return info;
        }
    }

    private static bool IsNullable(NullabilityInfo info) =>
        info.Type.IsValueType || info.ReadState != NullabilityState.NotNull;

    private static string Show(double number) =>
        number switch
        {
            double.NaN => "NaN",
            double.PositiveInfinity => "Infinity",
            double.NegativeInfinity => "-Infinity",
            _ => number.ToString("G9", CultureInfo.InvariantCulture),
        };
}
