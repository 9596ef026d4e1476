namespace Ashgrove.Game.Menus;

/// <summary>The home screen.</summary>
public sealed class HomeView : BaseView
{
    public override void OnBackAndroid() => DialogManager.Required.ShowDialog(DialogIndex.QuitDialog);
}
