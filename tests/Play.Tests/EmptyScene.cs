namespace Brumo.Play.Tests;

/// <summary>The root of a scene with nothing in it, for tests of what goes on across scenes.</summary>
internal sealed class EmptyScene : Component, ISceneRoot
{
    public static void StandInFor(string scene) => SceneManager.Register(scene, () => SceneSetup.AddCamera().Node.Add(new EmptyScene()));

    public Task Initialize(Action<float>? progress) => Task.CompletedTask;
}
