namespace Ashgrove.Playtest.Checks;

/// <summary>Every template can be built and brought to life, and ended again, without an error.</summary>
public sealed class TemplateRules : ContentRules
{
    public override bool NeedsProfile => true;

    protected override void Check()
    {
        foreach (var path in Assets.Paths<Template>())
            Attempt($"Template \"{path}\"", () => Assets.Instantiate(path).DestroyNow());
    }
}
