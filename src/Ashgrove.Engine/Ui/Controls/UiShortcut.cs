namespace Ashgrove.Engine.Ui;

/// <summary>Lets a key click the button on its object, whenever a finger could.</summary>
public sealed class UiShortcut(Key key) : UiElement
{
    protected override void OnUpdate()
    {
        if (World.Input.WasPressed(key))
            Owner.Get<UiButton>().TryClick();
    }
}
