namespace Quillo.UI;

public partial class ScrollViewListBase
{
    /// <summary>How a list first brings its focused record into view.</summary>
    public enum InitialFocusType
    {
        /// <summary>Centres it, by the recycler's <see cref="ChildCentering"/> if there is one.</summary>
        UseCenterOnItem,

        /// <summary>Jumps so that it is near the middle, unless it shows at the start.</summary>
        DirectMove,
    }

    /// <summary>What a list's items are made from, and where it opens.</summary>
    public sealed class Config
    {
        public string? itemTemplatePath;
        public Template? itemTemplateRef;
        public InitialFocusType initialFocusType;

        /// <summary>The index of the record to focus first.</summary>
        public int dataIndex;

        public Template? itemTemplateObject =>
            itemTemplateRef ?? (itemTemplatePath is null ? null : ResourceLibrary.Load<Template>(itemTemplatePath));
    }
}
