#!/usr/bin/env bash
# Pictures every screen and popup in each window shape, and puts each shape's pictures on one contact sheet.
# Usage: ./album.sh [FOLDER]   (default: a new temporary folder)
set -euo pipefail
cd "$(dirname "$0")"

# ImageMagick lays out the sheets, and OpenGL in software draws the pictures.
packages=(imagemagick libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0)
source tools/packages.sh
install_missing_packages "${packages[@]}"
for tool in convert montage; do
    command -v "$tool" >/dev/null || { echo "album.sh needs ImageMagick's $tool: install ImageMagick" >&2; exit 1; }
done

# The labels are written in a font of the game's own, as ImageMagick's default one may not be installed.
font=$PWD/assets/Font/Nunito-Bold.ttf
folder=$(realpath -m "${1:-$(mktemp -d -t velmora-album-XXXX)}")
trap 'rm -rf "$folder/thumbs"' EXIT
rm -rf "${folder:?}"/{portrait,small,wide,double,tall}
dotnet build -c Release tests/Game.Tests >/dev/null
VELMORA_ALBUM="$folder" dotnet test -c Release --no-build tests/Game.Tests --filter 'FullyQualifiedName~Look.AlbumTests'

# Each picture is made small first: the pictures at twice the scale would not all fit in memory at once.
for shape in portrait small wide double tall; do
    rm -rf "$folder/thumbs" && mkdir -p "$folder/thumbs"
    for picture in "$folder/$shape"/*.png; do
        convert "$picture" -resize '360x640>' "$folder/thumbs/$(basename "$picture")"
    done
    montage -font "$font" -label '%t' "$folder/thumbs"/*.png -tile 8x -geometry '+8+8' \
        -background '#202030' -fill white -pointsize 16 "$folder/sheet-$shape.png"
    echo "$folder/sheet-$shape.png"
done
