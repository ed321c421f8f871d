using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Graveshift.App;

/// <summary>Reaches members by reflection: compiling an accessor for each, as is the default, takes longer than the reading.</summary>
internal sealed class ReflectionResolver : DefaultContractResolver
{
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);
}
