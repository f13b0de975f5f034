/*
 * Carries the raw values of an action set from Json.Read to ActionSet.FromJson, which turns the
 * maps and schemes into live objects. Strings and lists default to empty rather than null.
 */
namespace VORN.Input;

/// <summary>The JSON form of an action set: its maps with their actions and bindings, and its control schemes.</summary>
internal sealed class ActionDocument
{
    public string name = "";
    public List<Map> maps = [];
    public List<Scheme> controlSchemes = [];

    internal sealed class Map
    {
        public string name = "";
        public string id = "";
        public List<Action> actions = [];
        /// <summary>
        /// Order matters: ReadMap takes the unbroken run of parts right after a composite as its
        /// own, so a composite at index 0 with four parts uses 1 to 4, and reading resumes at 5.
        /// </summary>
        public List<Binding> bindings = [];
    }

    internal sealed class Action
    {
        public string name = "";
        public string id = "";
        /// <summary>
        /// Has to parse as an ActionKind, case included; the empty default makes Enum.Parse throw.
        /// </summary>
        public string type = "";
        public string expectedControlType = "";
        public string interactions = "";
        public bool initialStateCheck;
    }

    internal sealed class Binding
    {
        public string name = "";
        public string path = "";
        public string groups = "";
        public string action = "";
        public bool isComposite;
        public bool isPartOfComposite;
    }

    internal sealed class Scheme
    {
        public string name = "";
        public string bindingGroup = "";
        public List<Device> devices = [];
    }

    internal sealed class Device
    {
        public string devicePath = "";
        public bool isOptional;
        public bool isOR;
    }
}
