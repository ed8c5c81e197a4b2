// Serves the game's back end on the loopback address. `run` and `test` start it, together with its database.

import { randomBytes } from 'node:crypto';
import { ParseServer } from 'parse-server';
import { FilesAdapter } from 'parse-server/lib/Adapters/Files/FilesAdapter.js';
import postgres from 'parse-server/lib/Adapters/Storage/Postgres/PostgresStorageAdapter.js';
import { largestBody, mount, onlyGameRoutes } from './routes.js';
import { cloud, facebook, forgetTokens } from './rules.js';
import { definitions, keepOneRowEach } from './schema.js';

const host = '127.0.0.1';
const port = Number(process.env.PORT);
const serverURL = `http://${host}:${port}${mount}`;
const secret = () => randomBytes(32).toString('hex');
const database = new postgres.PostgresStorageAdapter({
  uri: 'postgres://glinta@localhost/postgres',
  databaseOptions: { host: process.env.DATABASE_SOCKETS },
});

await ParseServer.startApp({
  appId: 'glintamatch3_vlmr',
  masterKey: secret(),
  maintenanceKey: secret(),
  databaseAdapter: database,
  host,
  port,
  serverURL,
  mountPath: mount,
  middleware: onlyGameRoutes,
  maxUploadSize: largestBody,
  cloud,
  auth: { facebook },
  schema: { definitions },
  allowClientClassCreation: false,
  enableAnonymousUsers: false,
  // Friends read each other's names through the rows of the leaderboard.
  enforcePrivateUsers: false,
  // A login's answer would otherwise repeat the social token that came with it.
  protectedFields: { _User: { '*': ['authData', 'email'] } },
  protectedFieldsSaveResponseExempt: false,
  // The game stores no files.
  filesAdapter: new FilesAdapter(),
  fileUpload: { enableForAuthenticatedUser: false },
  logLevel: 'error',
  // These lines would quote the user who fired a trigger, session token included.
  logLevels: { triggerAfter: 'silent', triggerBeforeSuccess: 'silent', triggerBeforeError: 'silent' },
});
await keepOneRowEach(database);
await forgetTokens(database);

console.log(`Serving ${serverURL}/`);
