/*
 * Loads a JSON file into a table, row by row, and turns faults into a ContentLoadException that
 * gives the place in the file. Read fetches the bytes and passes them to ReadRows, which walks the
 * array and hands each object to ReadRow; that method collects the values through ReadValue before
 * it adds the row. The three share one forward-only reader, passed by reference, so each must
 * leave it on the last token of what it consumed. Rows added before a fault stay in the table.
 */
using System.Text.Json;

namespace BrainBridge.Data;

/// <summary>
/// Reads one table file: a JSON array of row objects in table order, each with "name" and one property per field
/// named exactly as the field. Any fault stops the read with one sentence naming the file, line and byte.
/// </summary>
internal static class TableFileReader
{
    private static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };

    public static void Read(DataTable table, string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentLoadException(path, $"The table file {path} is missing.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The missing-file exceptions are IOExceptions too, so their catch has to come first.
            // The final period is cut because the reason stands inside parentheses.
            var reason = e.Message.TrimEnd('.');
            throw new ContentLoadException(path, $"The table file {path} cannot be read ({reason}).", e);
        }
        // Utf8JsonReader rejects a byte order mark, so it is sliced off; offsets then count from
        // the byte after it.
        var text = bytes.AsSpan().StartsWith(Bom) ? bytes.AsMemory(Bom.Length) : bytes.AsMemory();
        try
        {
            ReadRows(table, text.Span);
        }
        catch (TableFault fault)
        {
            var (line, column) = Position(text.Span, fault.Offset);
            throw new ContentLoadException(path,
                $"The table file {path} is malformed at line {line}, byte {column}: {fault.Message}", fault);
        }
        catch (JsonException e)
        {
            // JsonException counts lines and bytes from 0, hence the added 1, which matches what
            // Position returns.
            var line = (e.LineNumber ?? 0) + 1;
            var column = (e.BytePositionInLine ?? 0) + 1;
            throw new ContentLoadException(path,
                $"The table file {path} is malformed at line {line}, byte {column}: {FirstSentence(e.Message)}", e);
        }
    }

    private static void ReadRows(DataTable table, ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        // An empty file already throws a JsonException here, before the token type is looked at.
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new TableFault(reader.TokenStartIndex, $"the file must hold one JSON array of {table.Name} rows.");
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new TableFault(reader.TokenStartIndex, $"row {table.Count + 1} is not a JSON object.");
            ReadRow(table, ref reader);
        }
        // Anything after the array makes the reader throw here.
        while (reader.Read())
        {
        }
    }

    private static void ReadRow(DataTable table, ref Utf8JsonReader reader)
    {
        // Kept because a missing name or field has no token of its own; such faults point at the
        // row's opening brace.
        var rowStart = reader.TokenStartIndex;
        // The row is added only at the end of this method, so Count is still the number of earlier
        // rows and the number is 1-based.
        var rowNumber = table.Count + 1;
        var fields = table.Schema.Fields;
        var values = new object?[fields.Count];
        var seen = new bool[fields.Count];
        string? name = null;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var propertyStart = reader.TokenStartIndex;
            var property = reader.GetString()!;
            // Moves from the property name to its value, which the checks below and ReadValue
            // expect as the current token.
            reader.Read();
            if (property == "name")
            {
                if (name is not null) throw new TableFault(propertyStart, $"row {rowNumber} names \"name\" twice.");
                if (reader.TokenType != JsonTokenType.String)
                    throw new TableFault(reader.TokenStartIndex, $"the \"name\" of row {rowNumber} is not a string.");
                name = reader.GetString()!;
                continue;
            }
            var index = table.Schema.IndexOf(property);
            if (index < 0)
                throw new TableFault(propertyStart, $"row {rowNumber} has the unknown field \"{property}\".");
            if (seen[index])
                throw new TableFault(propertyStart, $"row {rowNumber} gives the field \"{property}\" twice.");
            // Tracked apart from values, because null is a legal relation value and cannot mean
            // that the field was absent.
            seen[index] = true;
            values[index] = ReadValue(ref reader, fields[index], rowNumber);
        }
        if (name is null) throw new TableFault(rowStart, $"row {rowNumber} has no \"name\".");
        for (var i = 0; i < fields.Count; i++)
            if (!seen[i])
                throw new TableFault(rowStart, $"row {rowNumber} ({name}) lacks the field \"{fields[i].Name}\".");
        // Nothing is added until the whole object has passed its checks, so a row that fails them
        // leaves no half-filled record.
        var record = table.Schema.Factory.Create(table, name);
        // Writes straight to the table, bypassing the record's Set and the field-changed event it
        // raises.
        for (var i = 0; i < fields.Count; i++) table.SetValue(record.Index, i, values[i]);
    }

    private static object? ReadValue(ref Utf8JsonReader reader, FieldSchema field, int rowNumber)
    {
        var at = reader.TokenStartIndex;
        var token = reader.TokenType;
        // A case applies only when both kind and token fit; any other pairing falls out of the
        // switch to the fault below.
        switch (field.Kind)
        {
            // TryGetInt32 refuses fractions and overflow, so 1.5 and 3000000000 both end in the
            // fault.
            case FieldKind.Int when token == JsonTokenType.Number && reader.TryGetInt32(out var i):
                return i;
            // A whole number such as 2 is accepted and stored as a float. The finite check turns
            // away values like 1e40, which can parse as infinity.
            case FieldKind.Float when token == JsonTokenType.Number && reader.TryGetSingle(out var f)
                                      && float.IsFinite(f):
                return f;
            case FieldKind.Bool when token is JsonTokenType.True or JsonTokenType.False:
                return reader.GetBoolean();
            // An empty string is accepted here, but null is not.
            case FieldKind.String or FieldKind.Picture or FieldKind.Template when token == JsonTokenType.String:
                return reader.GetString();
            case FieldKind.Relation when token == JsonTokenType.Null:
                return null;
            case FieldKind.Relation when token == JsonTokenType.String:
                var target = reader.GetString()!;
                // The target's existence is not checked: a misspelled name still gives a
                // reference, which GetRelation later reads as null.
                return new RowReference(TableIds.ForRow(field.RelationTable!, target), target);
        }
        throw new TableFault(at, $"the field \"{field.Name}\" of row {rowNumber} must be {Expected(field)}.");
    }

    private static string Expected(FieldSchema field) => field.Kind switch
    {
        FieldKind.Int => "a whole number in the 32-bit range",
        FieldKind.Float => "a number",
        FieldKind.Bool => "true or false",
        FieldKind.String => "a string",
        FieldKind.Picture => "the name of a picture",
        FieldKind.Template => "the name of a template",
        _ => $"the name of a {field.RelationTable} row or null",
    };

    /// <summary>1-based line and byte within the line of a byte offset.</summary>
    private static (long Line, long Column) Position(ReadOnlySpan<byte> text, long offset)
    {
        // For the text "[", newline, two spaces, "5" and offset 4, one newline precedes the
        // offset, so the line is 2; that line starts at offset 2, so the column is 4 - 2 + 1 = 3.
        // On the first line LastIndexOf gives -1, which makes the line start 0.
        var before = text[..(int)Math.Min(offset, text.Length)];
        var line = before.Count((byte)'\n') + 1;
        var lineStart = before.LastIndexOf((byte)'\n') + 1;
        return (line, offset - lineStart + 1);
    }

    private static string FirstSentence(string message)
    {
        // The reader's messages end with their own 0-based position, which would contradict the
        // 1-based one already given, so the text after the first sentence is dropped.
        var cut = message.IndexOf(". ", StringComparison.Ordinal);
        return (cut < 0 ? message : message[..cut]).TrimEnd('.') + ".";
    }

    /// <summary>
    /// Carries a byte offset from the row methods up to Read, which alone has the full text needed
    /// to turn it into a line and column.
    /// </summary>
    private sealed class TableFault : Exception
    {
        public TableFault(long offset, string message)
            : base(message)
        {
            Offset = offset;
        }

        public long Offset { get; }
    }
}
