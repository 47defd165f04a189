namespace Drumfort.Game.Units;

/// <summary>Something pooled that floats over a unit.</summary>
public abstract class SceneItemUICtrl : Component
{
    public void Return() => SceneController.instance.ReturnSceneItemUI(this);
}
