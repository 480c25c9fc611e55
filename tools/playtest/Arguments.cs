namespace Sanzhao.Playtest;

static class Arguments
{
    /// <summary>The values of "--name N" options, with the defaults for those not given; none when there is anything else.</summary>
    public static Dictionary<string, int>? Numbers(string[] args, params (string Name, int Default)[] options)
    {
        var values = options.ToDictionary();
        foreach (string[] pair in args.Chunk(2))
        {
            if (pair is not [var name, var text] || !values.ContainsKey(name) || !int.TryParse(text, out int value))
                return null;
            values[name] = value;
        }
        return values;
    }
}
