#!/usr/bin/env bash
# Checks the format and the content, builds and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "$0")"

# A virtual display, something to click in it, OpenGL in software, and a tracer of system calls.
packages=(xvfb xauth xdotool x11-apps strace libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
    libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)

source tools/packages.sh
install_missing_packages "${packages[@]}"
# The benchmarks' copy of the game compiled as it ships is for timing starts only, which no test does.
dotnet build -c Release -p:CompileAhead=false
dotnet format --verify-no-changes --no-restore
dotnet run -c Release --no-build --project tools/Content -- check
VELMORA_REQUIRE_WINDOW=1 xvfb-run -a -s '-screen 0 1280x1280x24' dotnet test -c Release --no-build
