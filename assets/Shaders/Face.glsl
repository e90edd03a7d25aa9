// The porcelain of the solid: faces, with a soft rim along their edges, and fillets, which bring no coordinates.

uniform vec4 _ShadeColor;
uniform vec4 _RimColor;
uniform float _RimWidth;
uniform float _BoardSize;
uniform float _BackfaceFadeEnabled;
uniform float _BackfaceThreshold;
uniform float _BackfaceFadeWidth;

VARYING vec3 vColor;
VARYING vec2 vCell;
VARYING float vDepth;
VARYING float vFade;
flat VARYING vec4 vBorders; // Right, up, left, down: 0 where the face has an edge, far away where it has none.
flat VARYING vec4 vNotches; // Up-right, up-left, down-right, down-left, likewise.

#ifdef VERTEX
const float FAR_AWAY = 9.0;

// The lights alone give both visible sides of a cube nearly the same tone, so the one that looks right is darkened.
// So is what lies deeper, which tells parallel steps apart, and what is seen edge-on, which outlines the fillets.
float tone(vec3 normal, float depth)
{
    vec3 light = 0.66 * uAmbientLight + 0.62 * directLight(normal);
    vec3 viewNormal = mat3(uToView) * normal;
    float behindCentre = (depth - (uToView * uToWorld[3]).z) / _BoardSize;
    float edgeOn = smoothstep(-0.4, -0.05, viewNormal.z);
    return clamp(light.g - 0.27 * viewNormal.x - 0.14 * (behindCentre + 0.35), 0.0, 1.0) * (1.0 - 0.25 * edgeOn);
}

void main()
{
    vec3 position = worldPosition();
    vec3 normal = worldNormal();
    bool isFlatCell = aUv2.x > 0.0;
    vDepth = project(position);
    vColor = mix(_ShadeColor.rgb, aTint.rgb, tone(normal, vDepth));
    vCell = aUv1.xy;
    vBorders = isFlatCell ? FAR_AWAY * step(aUv3, vec4(0.75)) : vec4(FAR_AWAY);
    vNotches = isFlatCell ? FAR_AWAY * step(aUv4, vec4(0.75)) : vec4(FAR_AWAY);

    float turnedAway = dot(uCameraForward, normal) - _BackfaceThreshold + _BackfaceFadeWidth;
    vFade = _BackfaceFadeEnabled * clamp(turnedAway / (2.0 * _BackfaceFadeWidth), 0.0, 1.0);

    if (isFlatCell)
    {
        dropWhenTurnedAway(position, normal);
    }
}
#else
void main()
{
    vec4 toSides = vec4(1.0 - vCell, vCell);
    vec4 toEdges = min(toSides + vBorders, max(toSides.xzxz, toSides.yyww) + vNotches);
    float toEdge = min(min(toEdges.x, toEdges.y), min(toEdges.z, toEdges.w));
    // A small solid is seen from nearer, where the full width would look blurred.
    float rim = clamp(1.0 - toEdge / min(_RimWidth, 0.022 * _BoardSize), 0.0, 1.0);
    vec3 color = mix(vColor, _RimColor.rgb, rim * rim * rim * _RimColor.a);
    oColor = vec4(fogged(mix(color, uFogColor, vFade), vDepth), 1.0);
}
#endif
