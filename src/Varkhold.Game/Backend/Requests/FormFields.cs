using System.Text;

namespace Varkhold.Game.Backend;

/// <summary>A request's fields in the order of adding, and the two ways in which they are written.</summary>
public sealed class FormFields : OrderedDictionary<string, string>
{
    const int MaxTracedValue = 150, MaxTail = 800;

    /// <summary>The reserved characters but "/", "?" and "#", with which typed text could change the action.</summary>
    const string KeptInTail = "!$&'()*+,;=:@[]";

    static readonly string[] Credentials =
        [FieldNames.Password, FieldNames.SessionId, FieldNames.ServicePayload, FieldNames.VerificationCode];

    public string ToBody() => string.Join('&', this.Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}"));

    /// <summary>What follows the action in the URL's path, so that a request can be recognised in a trace.</summary>
    public string ToTraceTail(string playerId)
    {
        var tail = new StringBuilder("&pid=").Append(playerId);
        foreach (var (name, value) in this.Where(field => !Credentials.Contains(field.Key)))
        {
            var shown = value.Length > MaxTracedValue ? value[..MaxTracedValue] + "..." : value;
            tail.Append('&').Append(Escape(name)).Append('=').Append(Escape(shown));
        }
        return tail.ToString(0, Math.Min(tail.Length, MaxTail));
    }

    static string Escape(string text) => string.Concat(text.EnumerateRunes()
        .Where(rune => !Rune.IsControl(rune))
        .Select(rune => rune.ToString())
        .Select(letter => KeptInTail.Contains(letter, StringComparison.Ordinal) ? letter : Uri.EscapeDataString(letter)));
}
