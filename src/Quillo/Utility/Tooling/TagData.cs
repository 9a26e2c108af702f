using System.Collections;

namespace Quillo.Utility.Tooling;

/// <summary>The tags that the project's scene objects may carry, registered as a resource under this name.</summary>
public class TagData : IEnumerable<string>
{
    private static readonly PerLaunch<TagData> instance = new(Load);

    public string[]? tags;

    private IReadOnlyList<string>? readonlyTags;

    /// <summary>Null when there is no asset, or it has no list.</summary>
    [Unreached]
    public static IReadOnlyList<string>? Tags => instance.Value.readonlyTags;

    [Unreached]
    public static bool IsValidTag(string tag) => Tags?.Contains(tag) ?? false;

    [Unreached]
    public static bool IsDefaultEngineTag(string tag) => tag
        is Constants.UNTAGGED or Constants.RESPAWN or Constants.FINISH or Constants.EDITORONLY
        or Constants.MAINCAMERA or Constants.PLAYER or Constants.GAMECONTROLLER;

    /// <summary>For a tool that saves the asset to call first.</summary>
    [Unreached]
    public virtual void BeforeSaving()
    {
    }

    public virtual void AfterLoading() => readonlyTags = tags?.AsReadOnly();

    public virtual IEnumerator<string> GetEnumerator() => (tags ?? []).AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static TagData Load()
    {
        var data = ResourceLibrary.Load<TagData>(nameof(TagData)) ?? new TagData();
        data.AfterLoading();
        return data;
    }

    public static class Constants
    {
        public const string UNTAGGED = SceneObject.NoTag;
        public const string RESPAWN = "Respawn";
        public const string FINISH = "Finish";
        public const string EDITORONLY = "EditorOnly";
        public const string MAINCAMERA = "MainCamera";
        public const string GAMECONTROLLER = "GameController";
        public const string PLAYER = "Player";
        public const string ROOT = "Root";
    }

    /// <summary>Lets a tool rewrite an asset's tags.</summary>
    [Unreached]
    public class EditorHelper(TagData data)
    {
        public TagData Target => data;

        public IReadOnlyList<string>? Tags => data.readonlyTags;

        public void UpdateTags(IEnumerable<string> tags)
        {
            ArgumentNullException.ThrowIfNull(tags);
            data.tags = [.. tags];
            data.AfterLoading();
        }
    }
}
