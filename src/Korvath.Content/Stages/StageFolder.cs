using System.Runtime.CompilerServices;

namespace Korvath.Content.Stages;

/// <summary>Makes a template of each stage file.</summary>
internal sealed class StageFolder : ITemplateFolder
{
    private static readonly ConditionalWeakTable<Template, StageLayout> Layouts = [];

    public string Folder => "Stages";

    /// <summary>The file behind a template, if it is a stage's.</summary>
    public static StageLayout? LayoutOf(Template template) =>
        Layouts.TryGetValue(template, out var layout) ? layout : null;

    public Template? Read(string name, ContentValue file)
    {
        if (file.Read<StageLayout>() is not { } layout)
            return null;
        var template = new Template(name, () => StageBuilder.Build(layout));
        Layouts.Add(template, layout);
        return template;
    }
}
