using System.Reflection;

namespace LumenCat.Tests;

public sealed class SceneWiringTests
{
    // A cat finds its room's way-points when it first enters a room, so a cat that has not yet been in one has none.
    private static readonly string[] FilledOnEntering = [nameof(CatGamePlayMove.targetsMove_Box), nameof(CatGamePlayMove.targetsMove_5_scratch)];

    [Theory]
    [InlineData("start")]
    [InlineData("home")]
    [InlineData("developer")]
    public void NoComponentOfABuiltSceneLacksAReferenceThatItCannotDoWithout(string scene)
    {
        using var game = scene switch { "home" => TestGame.AtHome(), "developer" => TestGame.Developer(), _ => TestGame.Start() };
        var nullability = new NullabilityInfoContext();
        var unset = new[] { game.Scene.Logic, game.Scene.World, game.Scene.Ui }
            .SelectMany(root => root.All<Component>())
            .SelectMany(component => FieldsOf(component.GetType())
                .Where(field => nullability.Create(field).WriteState == NullabilityState.NotNull && field.GetValue(component) is null)
                .Where(field => !(field.DeclaringType == typeof(CatGamePlayMove) && FilledOnEntering.Contains(field.Name)))
                .Select(field => $"{field.DeclaringType!.Name}.{field.Name} on {component.Object}"));
        Assert.Empty(unset.Distinct());
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (; type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // A property that looks its value up when first read has a backing field that stays empty until then.
                if (!field.FieldType.IsValueType && !field.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
                {
                    yield return field;
                }
            }
        }
    }
}
