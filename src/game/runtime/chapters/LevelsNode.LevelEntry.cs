using System.Runtime.InteropServices;

namespace Pellan.Flow;

public sealed partial class LevelsNode
{
    /// <summary>One stop of the story: a level, a scene, a view or a checkpoint.</summary>
    [Shared]
    public sealed class LevelEntry
    {
        public enum LevelType { LevelDesigner, CustomLevel, CustomView, CustomScene, CheckPoint }

        public bool active = true;
        public LevelType type = LevelType.LevelDesigner;

        /// <summary>The id of a custom level or of a view.</summary>
        public string id = "";

        public LevelTemplate? levelDesigner;
        public string parameter = "";

        /// <summary>The scene of a scene task, or the one that a custom level is played in.</summary>
        public string scene = "";

        /// <summary>The position among the node's active, valid entries; -1 for the others.</summary>
        public int rt_levelNodeIndex;

        public string rt_funnelId = "";
        public int rt_funnelStep;
        public string rt_funnelTitle = "";

        /// <summary>The instance id, by which stored progress finds this entry again.</summary>
        public string checkPointId = NewInstanceId();

        public Sprite? icon;
        public string metaData = "";
        public bool showDetails;

        public bool IsActiveAndValid() => active && type switch
        {
            LevelType.LevelDesigner => levelDesigner != null,
            LevelType.CustomScene or LevelType.CheckPoint => true,
            _ => !string.IsNullOrEmpty(id),
        };

        public void GenNewInstanceId() => checkPointId = NewInstanceId();

        public string GetInstanceId() => checkPointId;

        public int GetLevelNodeIndex() => rt_levelNodeIndex;

        public string GetFunnelId() => rt_funnelId;

        public int GetFunnelStep() => rt_funnelStep;

        public string GetFunnelTitle() => rt_funnelTitle;

        // From here on: what an inspector asks of an entry. Its two buttons have no effect in the running game.
        public string EditLabel() => levelDesigner != null ? "Edit" : "Select";

        public void ClickEdit() { }

        public void Play() { }

        public bool ShowPlay() => false;

        public bool ShowCheckPointId() => showDetails;

        public bool ShowCheck() => showDetails;

        public bool ShowTemplate() => active && type == LevelType.LevelDesigner;

        public bool ShowId() => active && type is LevelType.CustomLevel or LevelType.CustomView;

        public bool ShowParameter() => active && type is LevelType.CustomLevel or LevelType.CustomView or LevelType.CustomScene;

        public bool ShowScene() => active && type is LevelType.CustomLevel or LevelType.CustomScene;

        internal LevelEntry Duplicate() => (LevelEntry)MemberwiseClone();

        static string NewInstanceId()
        {
            Span<int> bits = stackalloc int[4];
            foreach (ref int word in bits)
                word = Rng.Range(int.MinValue, int.MaxValue);
            return new Guid(MemoryMarshal.AsBytes(bits)).ToString();
        }
    }
}
