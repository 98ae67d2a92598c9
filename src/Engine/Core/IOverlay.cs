namespace Ostra.Engine;

/// <summary>What the engine asks of the user interface that lies over the scene.</summary>
public interface IOverlay
{
    /// <summary>While true the cameras are not drawn.</summary>
    bool CoversScreen { get; }

    void HandleInput(in InputEvent e);

    void Update();

    /// <summary>The canvas is in design units.</summary>
    void Draw(SKCanvas canvas);

    /// <summary>Whether a press here belongs to the interface, and so never reaches a collider's pointer hooks.</summary>
    bool BlocksPointer(Vector2 position) => CoversScreen;
}
