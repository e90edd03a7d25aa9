// Fills the picture behind the board: a glow around the solid and a soft shadow under it. The mesh is in clip space.

uniform vec4 _CenterColor;
uniform vec4 _ShadowColor;
uniform float _BoardRadius;

VARYING vec2 vGlow;
VARYING vec2 vShadow;
flat VARYING vec3 vEdgeColor;

#ifdef VERTEX
const vec2 GLOW_RADII = vec2(0.42, 0.56); // At a depth of one.
const vec2 SHADOW_RADII = vec2(0.9, 0.15); // In board radii, as is the drop.
const float SHADOW_DROP = 1.08;

void main()
{
    vec3 centre = (uToView * uToWorld[3]).xyz;
    vec2 sight = aPosition.xy / vec2(uProjection[0][0], uProjection[1][1]);
    vec2 besideCentre = (sight * centre.z - centre.xy) / _BoardRadius;

    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
    vGlow = sight / GLOW_RADII;
    vShadow = (besideCentre + vec2(0.0, SHADOW_DROP)) / SHADOW_RADII;
    vEdgeColor = aTint.rgb;
}
#else
void main()
{
    float shadow = max(1.0 - dot(vShadow, vShadow), 0.0);
    float glow = max(1.0 - dot(vGlow, vGlow), 0.0);
    vec3 color = mix(vEdgeColor, _CenterColor.rgb, glow * glow);
    oColor = vec4(mix(color, color * _ShadowColor.rgb, shadow * shadow * _ShadowColor.a), 1.0);
}
#endif
