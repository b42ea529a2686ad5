namespace ZombieShawarma.Game;

/// <summary>The pressable face of a store item: a press of the pointer on it selects its item.</summary>
public class UIStoreChildButton : Component
{
    UIStroeButton? uiStroeButton;

    protected override void Awake() => uiStroeButton = GetComponentInParent<UIStroeButton>();

    public void OnPointerDown() => uiStroeButton?.ChildClick();
}
