#!/usr/bin/env bash
# Builds Osvira and starts it. Options are passed on: try ./run.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

require_dotnet
install_missing "${window_packages[@]}"
dotnet build "$root/src/Osvira.Desktop" --configuration Release --verbosity minimal --tl:off >&2
exec dotnet "$root/artifacts/bin/Osvira.Desktop/release/Osvira.dll" "$@"
