/*
 * Turns comma-separated text into rows and makes single cells fit to be written into such text.
 * LoadFromFile reads the whole file and passes it to LoadFromString, which walks it one character
 * at a time and calls the reader once per line, with a line index that starts at 0. Empty text
 * gives no call.
 */
using System.Text;

namespace Varkhold.Game.Foundation;

/// <summary>Reads comma-separated values, and quotes a cell.</summary>
public static class CSVTools
{
    /// <summary>The list is reused for the next line: copy what is to be kept.</summary>
    public delegate void ReadLineDelegate(int lineIndex, List<string> line);

    public static void LoadFromFile(string file_name, ReadLineDelegate line_reader) => LoadFromString(File.ReadAllText(file_name), line_reader);

    public static void LoadFromString(string file_contents, ReadLineDelegate line_reader)
    {
        // Carriage returns go from quoted cells too, so a line ends at \n alone.
        var text = file_contents.Replace("\r", "");
        var cells = new List<string>();
        var cell = new StringBuilder();
        var (lineIndex, inQuotes) = (0, false);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            var isDelimiter = !inQuotes && character is (',' or '\n');
            // Inside quotes a doubled quote stands for one, and ++i skips its twin: "a""b" reads
            // as a"b. This test must come before the toggle, or the pair would close and reopen
            // the quotes.
            if (inQuotes && text.AsSpan(i).StartsWith("\"\"")) cell.Append(text[++i]);
            else if (character == '"') inQuotes = !inQuotes;
            else if (!isDelimiter) cell.Append(character);

            var isLast = i == text.Length - 1;
            // The last character closes its cell and line even without a newline.
            if (!isDelimiter && !isLast) continue;
            cells.Add(cell.ToString());
            cell.Clear();
            if (character != '\n' && !isLast) continue;
            line_reader(lineIndex++, cells);
            cells.Clear();
        }
    }

    public static string StringToCSVCell(string str) => str.AsSpan().ContainsAny(",\"\r\n") ? $"\"{str.Replace("\"", "\"\"")}\"" : str;
}
