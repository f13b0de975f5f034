using System.Collections.Concurrent;
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Brumo.Engine;

/// <summary>A value in a YAML asset. Whatever is wrong with it is reported with its file and line.</summary>
public sealed class DataNode
{
    // Assets never change while the game runs, so engines can share what was parsed.
    private static readonly ConcurrentDictionary<string, DataNode> Parsed = new();

    private readonly YamlNode _node;

    private DataNode(string file, YamlNode node)
    {
        File = file;
        _node = node;
    }

    public string File { get; }

    public bool IsList => _node is YamlSequenceNode;

    public bool IsMap => _node is YamlMappingNode;

    public string Text => (_node as YamlScalarNode)?.Value ?? throw Error("a single value is expected here");

    public float Number => float.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw NotA("number");

    public int Integer => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw NotA("whole number");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw NotA("choice of true or false");

    /// <summary>A pair <c>[x, y]</c>, or one number for both.</summary>
    public Vector2 Vector => Items switch
    {
        [var both] => new Vector2(both.Number),
        [var x, var y] => new Vector2(x.Number, y.Number),
        _ => throw Error("a pair [x, y] is expected here"),
    };

    /// <summary>The items of a list; anything else counts as a list of one.</summary>
    public IReadOnlyList<DataNode> Items => _node is YamlSequenceNode list ? [.. list.Children.Select(Wrap)] : [this];

    public IReadOnlyList<string> Texts => [.. Items.Select(item => item.Text)];

    /// <summary>The entries of a map, in file order.</summary>
    public IReadOnlyList<(DataNode Key, DataNode Value)> Entries => [.. Map.Children.Select(pair => (Wrap(pair.Key), Wrap(pair.Value)))];

    private YamlMappingNode Map => _node as YamlMappingNode ?? throw Error("named entries are expected here");

    public DataNode this[string key] => Find(key) ?? throw Error($"\"{key}\" is missing");

    public static DataNode Load(string path) => Parsed.GetOrAdd(AssetFiles.FullPath(path), _ => Parse(AssetFiles.ReadText(path), path));

    public static DataNode Parse(string yaml, string file)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(yaml));
            return new DataNode(file, stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode());
        }
        catch (YamlException exception)
        {
            throw new AssetException(file, exception.Start.Line, exception.Message, exception);
        }
    }

    public DataNode? Find(string key) => Map.Children.TryGetValue(key, out var value) ? Wrap(value) : null;

    public T As<T>()
        where T : struct, Enum => Enum.TryParse<T>(Text, ignoreCase: true, out var value) ? value : throw NotA(typeof(T).Name);

    /// <summary>Fails on any other key, so that a misspelt one is not silently ignored.</summary>
    public DataNode Allow(params string[] keys)
    {
        var stranger = Entries.Select(entry => entry.Key).FirstOrDefault(key => !keys.Contains(key.Text));
        return stranger is null ? this : throw stranger.Error($"\"{stranger.Text}\" is not one of: {string.Join(", ", keys)}");
    }

    public AssetException Error(string message) => new(File, _node.Start.Line, message);

    private AssetException NotA(string kind) => Error($"\"{Text}\" is not a {kind}");

    private DataNode Wrap(YamlNode node) => new(File, node);
}
