namespace ZUruzed;

/// <summary>Names a scene by its path in the build list.</summary>
public sealed record SceneReference(string ScenePath = "")
{
    public string SceneName => Path.GetFileNameWithoutExtension(ScenePath);

    /// <summary>-1 when the build list has no such scene.</summary>
    public int BuildIndex => World.Current.Scenes.BuildList.FindIndex(scene => scene.Path == ScenePath);

    public static implicit operator string(SceneReference reference) => reference.ScenePath;

    public override string ToString() => ScenePath;
}
