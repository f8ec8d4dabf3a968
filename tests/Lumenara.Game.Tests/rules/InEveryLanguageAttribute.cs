using System.Reflection;
using Xunit.Sdk;

// Every folder's tests build on it, so it stays in the namespace that encloses theirs.
namespace Lumenara.Game.Tests;

/// <summary>Runs a theory once in each language whose texts the game ships, given its code.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InEveryLanguageAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        Language.Codes.Select(code => new object[] { code });
}
