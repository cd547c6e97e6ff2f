#!/usr/bin/env bash
# Installs what the tests need, builds, checks formatting and runs every test. Arguments go to the test runner.
set -euo pipefail
cd "$(dirname "$0")"

install_system_packages() {
  local needed=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 xvfb xdotool postgresql) missing=() package
  if ! command -v apt-get >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "The tests need OpenGL 3.3 with EGL (Mesa will do), Xvfb and xdotool. Install them and run this again." >&2
    echo "With PostgreSQL's initdb and pg_ctl on the PATH, the server's tests run on it too." >&2
    exit 1
  fi
  for package in "${needed[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# A cluster of our own in a temporary folder, reached through a socket there: no port to find, no service to touch.
# PostgreSQL refuses to run as root, so then it runs as nobody.
postgres_bin=""
postgres_owner=()
((EUID == 0)) && postgres_owner=(runuser -u nobody --)

start_postgres() {
  postgres_bin=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -1)
  if [[ ! -x $postgres_bin/initdb || ! -x $postgres_bin/pg_ctl ]]; then
    echo "PostgreSQL is not installed: the server's tests run on SQLite alone." >&2
    return
  fi
  postgres_folder=$(mktemp -d)
  local password
  password=$(od -An -N16 -tx1 /dev/urandom | tr -d ' \n')
  (umask 077 && echo "$password" >"$postgres_folder/password")
  if ((EUID == 0)); then chown -R nobody "$postgres_folder"; fi
  "${postgres_owner[@]}" "$postgres_bin/initdb" -D "$postgres_folder/data" -U varkhold \
    --pwfile="$postgres_folder/password" --auth=scram-sha-256 -E UTF8 --locale=C.UTF-8 >/dev/null
  # Durability is the server's to test, not the cluster's, which the next run makes anew.
  "${postgres_owner[@]}" "$postgres_bin/pg_ctl" -D "$postgres_folder/data" -l "$postgres_folder/log" -w -s start \
    -o "-c listen_addresses='' -c unix_socket_directories='$postgres_folder' -c max_connections=300 -c fsync=off"
  export VARKHOLD_TEST_POSTGRES="Host=$postgres_folder;Database=postgres;Username=varkhold;Password=$password"
}

stop_postgres() {
  [[ -n ${postgres_folder:-} ]] || return 0
  "${postgres_owner[@]}" "$postgres_bin/pg_ctl" -D "$postgres_folder/data" -m immediate -s stop || true
  rm -rf "$postgres_folder"
}

install_system_packages
trap stop_postgres EXIT
# A signal then ends the script through its exit, and so stops the cluster too.
trap 'exit 130' INT TERM HUP
start_postgres
dotnet build -c Release
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test -c Release --no-build "$@"
if [[ -n ${VARKHOLD_TEST_POSTGRES:-} ]]; then
  VARKHOLD_TEST_STORE=postgres dotnet test tests/Varkhold.Server.Tests -c Release --no-build "$@"
  # Of the game's tests, only the one that plays on server programs sharing PostgreSQL needs it.
  VARKHOLD_TEST_STORE=postgres dotnet test tests/Varkhold.Game.Tests -c Release --no-build \
    --filter "FullyQualifiedName~SharedServerRunTests" "$@"
  # And the real executable, started with --server against either of two such programs.
  VARKHOLD_TEST_STORE=postgres dotnet test tests/Varkhold.Desktop.Tests -c Release --no-build \
    --filter "FullyQualifiedName~ExecutableTests.A_first_start" "$@"
fi
