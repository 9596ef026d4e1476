namespace Ashgrove.Game.Ui;

/// <summary>Plays a curve into one float of a material, over a list of graphics.</summary>
public sealed class ShaderValueInterpolator : Component
{
    private const string NormalizedTimeName = "_NormalizedTime";
    private const int RowsPerStep = 20;

    public required string shaderValue;
    public required Material material;
    public Curve curve = new(new(0f, 0f), new(0.5f, 1f), new(1f, 0f));
    public float interpSpeed = 1f;
    public bool createMaterialCopy;
    public GraphicRow[] graphics = [];

    /// <summary>Takes the material off a graphic when its animation ends.</summary>
    public bool setMaterialToNull = true;

    public bool isAutoStartAnim;

    /// <summary>Raised once every graphic's animation has been started.</summary>
    public event Action? onAnimate;

    /// <summary>The wait comes before the row's animation and also lengthens it.</summary>
    public sealed record GraphicRow(UiGraphic? graphic, float waitTime = 0f, float intensityFactor = 1f);

    public void DoAnimations() => RestartRoutine(StartRows());

    public void WindowOnOnHide()
    {
        StopAllRoutines();
        foreach (var row in graphics)
            Release(row.graphic);
    }

    protected override void OnCreate()
    {
        if (!createMaterialCopy)
            return;
        string name = material.Name;
        material = material.Copy();
        material.Name = name + "(copy)";
    }

    protected override void OnStart()
    {
        if (isAutoStartAnim)
            DoAnimations();
    }

    private IEnumerator<Wait> StartRows()
    {
        for (int i = 0; i < graphics.Length; i++)
        {
            StartRoutine(Animate(graphics[i]));
            if (i % RowsPerStep == 0)
                yield return Wait.NextStep;
        }
        onAnimate.Raise();
    }

    private IEnumerator<Wait> Animate(GraphicRow row)
    {
        if (row.graphic is not { Owner.IsActiveInTree: true } graphic)
            yield break;
        // A row that runs out of step with the others cannot share their material.
        var own = graphic.Material = row.waitTime > 0f ? material.Copy() : material;
        if (row.waitTime > 0f)
            yield return Wait.Seconds(row.waitTime);

        float length = curve.Knots[^1].Time + row.waitTime;
        for (float t = 0f, previous = 0f; t < length;)
        {
            t = MathF.Min(length, t + Time.Delta * interpSpeed);
            float value = curve.Evaluate(t) * row.intensityFactor;
            if (value != previous)
            {
                own.SetFloat(shaderValue, value);
                own.SetFloat(NormalizedTimeName, t / length * graphic.Alpha);
            }
            previous = value;
            yield return Wait.NextStep;
        }
        Release(graphic);
    }

    private void Release(UiGraphic? graphic)
    {
        if (setMaterialToNull)
            graphic?.Material = null;
    }
}
