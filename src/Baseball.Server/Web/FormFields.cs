namespace Baseball.Server.Web;

/// <summary>Reads a page's form fields, each of which must be present, short and, where it names a choice, one of them.</summary>
static class FormFields
{
    public const int Longest = 64;

    /// <summary>The values in the order asked for, or none when any is missing, given twice or too long, or one is unknown.</summary>
    public static async Task<string[]?> Read(HttpRequest request, params string[] names)
    {
        if (!request.HasFormContentType) return null;
        IFormCollection form;
        try
        {
            form = await request.ReadFormAsync();
        }
        catch (Exception exception) when (exception is InvalidDataException or BadHttpRequestException or IOException)
        {
            return null;
        }
        if (form.Files.Count > 0 || form.Keys.Any(key => !names.Contains(key))) return null;
        string[] values = [.. names.Select(name => form.TryGetValue(name, out var value) && value.Count == 1 ? value[0] ?? "" : "")];
        return values.All(value => value.Length is > 0 and <= Longest) ? values : null;
    }
}
