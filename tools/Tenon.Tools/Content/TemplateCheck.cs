/*
 * Builds the templates one after another in a single test app and reports, for each, a failed
 * build and the resources that the app noted as missing meanwhile.
 */
namespace Tenon.Tools;

/// <summary>Builds every template, hidden parts included, and notes what it asks for in vain.</summary>
internal static class TemplateCheck
{
    public static List<string> Problems(IEnumerable<Template> templates)
    {
        using var app = TestApp.Start();
        var problems = new List<string>();
        foreach (var template in templates)
        {
            // The list is shared by the whole app, so it is emptied to keep one template's misses
            // from being blamed on the next.
            app.Runtime.MissingResources.Clear();
            try
            {
                foreach (var text in template.Build().FindAll<LocalizedText>(includeInactive: true))
                {
                    // The text itself is dropped; the key is only looked up.
                    LocalizedText.Text(text.localizedKey);
                }
            }
            catch (Exception error)
            {
                // One broken template does not stop the others, and what it missed before failing
                // is still reported below.
                problems.Add($"The template {template.Path} cannot be built: {error.Message}");
            }

            problems.AddRange(app.Runtime.MissingResources
                .Select(missing => $"The template {template.Path} asks for the missing {missing}."));
        }

        return problems;
    }
}
