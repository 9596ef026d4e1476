using System.Globalization;

namespace Ashgrove.Game.Hud;

/// <summary>
/// Keeps the places of the HUD's movable controls in the preferences. Lists are in the order of <see
/// cref="HudControl"/>.
/// </summary>
public sealed class FlexibleUiIngame : ManualSingletonMono<FlexibleUiIngame>
{
    /// <summary>Applies the stored layout or, if there is none yet, stores this one.</summary>
    public void ApplyOrStore(IReadOnlyList<SceneObject> controls)
    {
        if (World.Preferences.Has(nameof(HudControl.BtnFire)))
            OnSetPosWithDataSaved(controls);
        else
            SavePos(controls);
    }

    /// <summary>A control whose stored place is missing or unreadable stays where it is.</summary>
    public void OnSetPosWithDataSaved(IReadOnlyList<SceneObject> controls)
    {
        for (int i = 0; i < controls.Count; i++)
        {
            if (World.Preferences.GetText($"{(HudControl)i}").Split(';') is [var x, var y, var z, ..]
                && new Vector3(Read(x), Read(y), Read(z)) is var place && float.IsFinite(Vector3.Sum(place)))
                controls[i].LocalPosition = place;
        }
    }

    public void SavePos(IReadOnlyList<SceneObject> controls)
    {
        for (int i = 0; i < controls.Count; i++)
        {
            var place = controls[i].LocalPosition;
            World.Preferences.SetText($"{(HudControl)i}", Localisation.Format("{0};{1};{2}", place.X, place.Y, place.Z));
        }
    }

    private static float Read(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : float.NaN;
}
