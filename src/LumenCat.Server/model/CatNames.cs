namespace LumenCat.Server;

/// <summary>The names that cats arrive with.</summary>
internal static class CatNames
{
    public static readonly IReadOnlyList<string> All =
    [
        "Mochi", "Biscuit", "Pudding", "Marmalade", "Nimbus", "Pebble", "Clover", "Waffle", "Miso", "Tofu", "Pickle", "Juniper", "Maple", "Olive",
        "Peaches", "Poppy", "Sesame", "Truffle", "Willow", "Ziggy", "Button", "Cinder", "Dumpling", "Fable", "Ginger", "Hazel", "Inky", "Jelly",
        "Kiwi", "Lychee", "Mango", "Noodle", "Opal", "Pepper", "Quill", "Rusty", "Sprout", "Toffee", "Umber", "Velvet", "Wisp", "Yuzu",
        "Acorn", "Bramble", "Comet", "Doodle", "Ember", "Fig", "Gumdrop", "Honey", "Lantern", "Meadow", "Nutmeg", "Pomelo", "Tamarind", "Taro",
    ];
}
