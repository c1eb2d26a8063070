namespace Tarnwick.Engine;

/// <summary>Turns the state of a frame into pictures and sound. It reads the game and never changes it.</summary>
public interface IPresenter
{
    void Present();
}
