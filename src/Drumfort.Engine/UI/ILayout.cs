namespace Drumfort.Engine.UI;

/// <summary>A component that places or sizes rectangles, every frame, children before their parents.</summary>
public interface ILayout
{
    void Arrange();
}
