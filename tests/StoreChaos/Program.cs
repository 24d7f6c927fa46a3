using System.Globalization;

// Saves the store over and over until it is killed: every save writes the same generation number
// to all keys, so a file read after the kill must hold one generation in every key.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreChaos FOLDER");
    return 2;
}

const int KeyCount = 10;
var log = new Log { Quiet = true };
var store = new KeyValueStore(args[0], log);
var generation = store.GetInt("k0");
for (var i = 0; i < KeyCount; i++)
{
    if (store.GetInt("k" + i.ToString(CultureInfo.InvariantCulture)) != generation)
    {
        Console.WriteLine("mixed generations at start");
        return 1;
    }
}

var first = true;
while (true)
{
    generation++;
    for (var i = 0; i < KeyCount; i++)
        store.SetInt("k" + i.ToString(CultureInfo.InvariantCulture), generation);
    store.Flush();
    if (store.NeedsFlush)
    {
        Console.WriteLine("save failed");
        return 1;
    }
    if (first)
    {
        // The parent starts its kill timer once saving is under way.
        Console.WriteLine("saving");
        Console.Out.Flush();
        first = false;
    }
}
