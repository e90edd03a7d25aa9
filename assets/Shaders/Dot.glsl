// The soft dot in the middle of a cell.

uniform float _DotSize; // The side of the square that holds the dot, in cells.

VARYING vec2 vOffset;
VARYING float vDepth;
flat VARYING vec4 vColor;

#ifdef VERTEX
const float LIFT = 0.002;

void main()
{
    // A whole cell is shrunk to its dot, which spares filling the solid twice. One cut by a fillet stays as it is.
    bool isCut = any(equal(aUv3, vec4(0.5)));
    vec3 u = abs(aNormal.y) > 0.5 ? vec3(1.0, 0.0, 0.0) : cross(vec3(0.0, 1.0, 0.0), aNormal);
    vec2 offset = aUv1.xy - 0.5;
    vec2 pull = isCut ? vec2(0.0) : offset * (1.0 - _DotSize);
    vec3 local = aPosition - u * pull.x - cross(aNormal, u) * pull.y + aNormal * LIFT;
    vec3 position = (uToWorld * vec4(local, 1.0)).xyz;
    vec3 normal = worldNormal();

    vDepth = project(position);
    vOffset = 2.0 * (offset - pull) / _DotSize;
    vColor = vec4(aTint.rgb, aTint.a * smoothstep(0.1, 0.35, -dot(uCameraForward, normal)));
    dropWhenTurnedAway(position, normal);
}
#else
void main()
{
    oColor = vec4(fogged(vColor.rgb, vDepth), vColor.a * (1.0 - smoothstep(0.4, 0.62, length(vOffset))));
}
#endif
