/*
 * Read collects a form-encoded body up to a limit and splits it into decoded fields; Get then
 * turns a field's text into the type that an action's parameter has. The parsers answer malformed
 * text with null, which Get turns into a Refusal, as it does a missing field. Find is for fields
 * that may be missing.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Varkhold.Server;

/// <summary>The fields of a request's body, read as the types that actions take.</summary>
sealed class Form(Dictionary<string, string> fields)
{
    const int ChunkBytes = 4096;

    public static async Task<Form> Read(HttpRequest request, int maxBytes)
    {
        var body = new StringBuilder();
        var chunk = new byte[ChunkBytes];
        try
        {
            while (await request.Body.ReadAsync(chunk) is var length and > 0)
            {
                // Only ASCII gets into the text, so its length in characters is also the number of
                // bytes read. Checked before appending, so the text never outgrows the limit.
                Refusal.Unless(body.Length + length <= maxBytes, InvalidFormatException, "The body is too large.");
                Refusal.Unless(Ascii.IsValid(chunk.AsSpan(0, length)), InvalidFormatException, "The body is not ASCII.");
                body.Append(Encoding.ASCII.GetString(chunk, 0, length));
            }
        }
        catch (IOException)
        {
            throw new Refusal(InvalidFormatException, "The body cannot be read.");
        }

        var fields = new Dictionary<string, string>();
        foreach (var field in body.ToString().Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splits at the first "=" only: "a=1=2" gives "1=2", "a=" gives an empty text, and "a"
            // alone is refused. Names are compared as sent, undecoded.
            var isSound = field.Split('=', 2) is [var name, var value] && fields.TryAdd(name, WebUtility.UrlDecode(value));
            Refusal.Unless(isSound, InvalidFormatException, "A field has no value or is given twice.");
        }
        return new Form(fields);
    }

    public string? Find(string name) => fields.GetValueOrDefault(name);

    public T Get<T>(string name) => (T)Get(name, typeof(T));

    public object Get(string name, Type type, bool preEncoded = false)
    {
        var text = Find(name) ?? throw new Refusal(InvalidFormatException, $"The field {name} is missing.");
        // A pre-encoded field was escaped once more before it was put into the form: "%2541" is
        // "%41" after Read and "A" here.
        return Parse(preEncoded ? Uri.UnescapeDataString(text) : text, type)
            ?? throw new Refusal(InvalidFormatException, $"The field {name} is malformed.");
    }

    static object? Parse(string text, Type type)
    {
        // Tabs and line breaks pass; other control characters make a value of any type malformed.
        if (text.Any(letter => letter < ' ' && !char.IsWhiteSpace(letter))) return null;
        if (type == typeof(string)) return text;
        if (type == typeof(bool)) return text switch { "1" => true, "0" => false, _ => null };
        if (type == typeof(long)) return Number(text);
        // Read as a long first, so that 3000000000 is refused rather than wrapped.
        if (type == typeof(int)) return Number(text) is { } number and >= int.MinValue and <= int.MaxValue ? (int)number : null;
        // A cast to an enum takes any number, so the range is checked here.
        if (type == typeof(Avatar)) return Number(text) is { } hero and >= 1 and <= (int)Avatar.AV5 ? (Avatar)hero : null;
        return type.IsArray ? ParseList(text, type.GetElementType()!) : ParseJson(text, type);
    }

    static long? Number(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    static Array? ParseList(string text, Type itemType)
    {
        // Splitting an empty text would give one empty item, not an empty list. In a list of
        // numbers, "3,,4" fails as a whole.
        var items = text == "" ? [] : text.Split(',');
        var list = Array.CreateInstance(itemType, items.Length);
        foreach (var (index, item) in items.Index())
        {
            if (Parse(item, itemType) is not { } value) return null;
            list.SetValue(value, index);
        }
        return list;
    }

    static object? ParseJson(string text, Type type)
    {
        try
        {
            // The JSON text "null" also gives null, and so counts as malformed.
            return JsonSerializer.Deserialize(text, type, JsonHelper.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
