#!/usr/bin/env bash
# Tools for developers, on a virtual screen where there is no other:
#   ./dev.sh gallery DIR [name...]   saves named pictures from the real renderer
#   ./dev.sh bench [scene...]        prints speed and memory figures
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/common.sh"

need_packages "${graphics_packages[@]}"
build tools/Fernhollow.Playtest
need_screen
dotnet "$program" "$@"
