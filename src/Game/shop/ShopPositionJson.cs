/*
 * Turns a position into JSON text and back, so that the purchase being bought can be kept in a
 * preference and recovered after a restart. PurchaseSystem.CurrPurchase calls Write when a
 * position is set and Read when it holds none in memory. Both sides take member names from nameof,
 * so renaming a field of ShopPosition also renames its stored key, and texts saved earlier then
 * read that field as its default. Reading is lenient per member: Text, Number and Flag replace a
 * missing or mistyped value with a default instead of rejecting the whole position.
 */
using System.Text;

namespace SlotClient.Game.Shop;

/// <summary>
/// The stored form of a position: one JSON object with a member per field under the field's own name, "Price" and the
/// derived "IsAnyBoosterItem" (ignored when read), and "Boosters" as an object of multiplier → count.
/// </summary>
public static class ShopPositionJson
{
    public static string Write(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        using var stream = new MemoryStream();
        // The writer buffers its output, so this inner block must close, which flushes it, before
        // the stream is turned into text; the stream itself has to stay open until then.
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            writer.WriteString(nameof(ShopPosition.PurchaseId), position.PurchaseId);
            writer.WriteString(nameof(ShopPosition.Item), position.Item);
            writer.WriteNumber(nameof(ShopPosition.Count), position.Count);
            writer.WriteNumber(nameof(ShopPosition.TotalCount), position.TotalCount);
            writer.WriteNumber(nameof(ShopPosition.Free), position.Free);
            writer.WriteNumber(nameof(ShopPosition.FreePercent), position.FreePercent);
            writer.WriteNumber(nameof(ShopPosition.PremiumFreePercent), position.PremiumFreePercent);
            writer.WriteNumber(nameof(ShopPosition.PremiumK), position.PremiumK);
            writer.WriteBoolean(nameof(ShopPosition.MostPopular), position.MostPopular);
            writer.WriteBoolean(nameof(ShopPosition.BestValue), position.BestValue);
            writer.WriteNumber(nameof(ShopPosition.StatusPointsBonus), position.StatusPointsBonus);
            writer.WriteNumber(nameof(ShopPosition.StatusPointsTotal), position.StatusPointsTotal);
            writer.WriteNumber(nameof(ShopPosition.TicketsBonus), position.TicketsBonus);
            // Null and empty stay distinct: null is stored as JSON null and reads back as null,
            // while an empty dictionary is stored as {} and reads back empty.
            if (position.Boosters is { } boosters)
            {
                writer.WriteStartObject(nameof(ShopPosition.Boosters));
                foreach (var (multiplier, count) in boosters)
                {
                    // JSON member names are strings, so multiplier 2 with count 5 becomes "2":5;
                    // the invariant culture matches the parsing in Read.
                    writer.WriteNumber(multiplier.ToString(CultureInfo.InvariantCulture), count);
                }

                writer.WriteEndObject();
            }
            else
            {
                writer.WriteNull(nameof(ShopPosition.Boosters));
            }

            writer.WriteNumber(nameof(ShopPosition.Price), position.Price);
            writer.WriteBoolean(nameof(ShopPosition.IsAnyBoosterItem), position.IsAnyBoosterItem);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>The position of a stored text; null for an empty text or one that is not such an object (logged).</summary>
    public static ShopPosition? Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            // The document is disposed on return, so the position takes only copied strings,
            // numbers and flags from it, never a JsonElement.
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            // Valid JSON of another kind, such as an array or a bare number, has no members to
            // look up and counts as no purchase.
            if (root.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var position = new ShopPosition
            {
                PurchaseId = Text(root, nameof(ShopPosition.PurchaseId)),
                Item = Text(root, nameof(ShopPosition.Item)),
                Count = Number(root, nameof(ShopPosition.Count)),
                TotalCount = Number(root, nameof(ShopPosition.TotalCount)),
                Free = Number(root, nameof(ShopPosition.Free)),
                FreePercent = (int)Number(root, nameof(ShopPosition.FreePercent)),
                PremiumFreePercent = (int)Number(root, nameof(ShopPosition.PremiumFreePercent)),
                PremiumK = Number(root, nameof(ShopPosition.PremiumK)),
                MostPopular = Flag(root, nameof(ShopPosition.MostPopular)),
                BestValue = Flag(root, nameof(ShopPosition.BestValue)),
                StatusPointsBonus = (int)Number(root, nameof(ShopPosition.StatusPointsBonus)),
                StatusPointsTotal = (int)Number(root, nameof(ShopPosition.StatusPointsTotal)),
                TicketsBonus = (int)Number(root, nameof(ShopPosition.TicketsBonus)),
                Price = (int)Number(root, nameof(ShopPosition.Price)),
            };
            if (root.TryGetProperty(nameof(ShopPosition.Boosters), out var boosters) && boosters.ValueKind == JsonValueKind.Object)
            {
                position.Boosters = [];
                foreach (var entry in boosters.EnumerateObject())
                {
                    // A name that is not an integer is skipped and the other entries still load; a
                    // repeated multiplier keeps its later count.
                    if (int.TryParse(entry.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var multiplier) && entry.Value.TryGetInt32(out var count))
                    {
                        position.Boosters[multiplier] = count;
                    }
                }
            }

            return position;
        }
        catch (JsonException)
        {
            Log.Error("[ShopPositionJson] The stored purchase is not readable; it reads as none.");
            return null;
        }
    }

    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? string.Empty : string.Empty;

    /// <summary>
    /// The kind is checked first because TryGetInt64 throws on an element that is not a number; a
    /// fraction such as 12.5 or a value beyond the long range gives 0.
    /// </summary>
    private static long Number(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number) ? number : 0L;

    /// <summary>
    /// Only a literal true counts; a missing member, the text "true" or the number 1 gives false.
    /// </summary>
    private static bool Flag(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.True;
}
